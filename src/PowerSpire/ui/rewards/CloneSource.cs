using PowerSpire.Platform;

namespace PowerSpire.Ui.Rewards;

/// <summary>A placed template: marks where copies of a look start and builds them (a coin, a diamond).</summary>
public sealed class CloneSource : Component
{
    /// <summary>The look of each copy.</summary>
    public Template? template;

    /// <summary>Builds a copy under a parent at this object's place on the canvas, unturned; null with a log line without a template.</summary>
    public GameObject? Spawn(RectTransform parent)
    {
        if (template == null)
        {
            Log.Error($"==========CloneSource: {Name} has no template");
            return null;
        }

        var clone = template.Instantiate(parent);
        clone.Transform.Position = Transform.Position;
        clone.Transform.LocalRotation = 0f;
        clone.SetActive(true);
        return clone;
    }
}
