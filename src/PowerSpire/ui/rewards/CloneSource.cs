using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Scenes;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Ui.Rewards;

/// <summary>
/// A placed template: marks where copies of a look start and builds them (a coin, a diamond). Copies given back
/// wait hidden under the source and are used again, so a flight of coins builds nothing while it flies.
/// </summary>
public sealed class CloneSource : Component
{
    /// <summary>The look of each copy.</summary>
    public Template? template;

    private readonly Stack<GameObject> _spare = new();
    private Vector2 _restScale = Vector2.One;
    private bool _hasRestScale;

    /// <summary>Copies waiting to be used again.</summary>
    public int spareCount => _spare.Count;

    /// <summary>
    /// Builds copies ahead until <paramref name="count"/> wait, and makes room for them under the parent they will be
    /// shown under, so the next flights of that many build and grow nothing.
    /// </summary>
    public void Prewarm(int count, RectTransform? shownUnder = null)
    {
        while (_spare.Count < count && template != null)
        {
            var copy = Build(Transform);
            copy.SetActive(false);
            _spare.Push(copy);
        }

        shownUnder?.EnsureChildRoom(shownUnder.ChildCount + count);
    }

    /// <summary>A copy under a parent at this object's place on the canvas, unturned and at its own scale; null with a log line without a template.</summary>
    public GameObject? Spawn(RectTransform parent)
    {
        if (template == null)
        {
            Log.Error($"==========CloneSource: {Name} has no template");
            return null;
        }

        GameObject clone;
        if (_spare.Count > 0)
        {
            clone = _spare.Pop();
            clone.Transform.SetParent(parent);
        }
        else
        {
            clone = Build(parent);
        }

        clone.Transform.LocalScale = _restScale;
        clone.Transform.Position = Transform.Position;
        clone.Transform.LocalRotation = 0f;
        clone.SetActive(true);
        return clone;
    }

    /// <summary>Takes a copy back: hidden under the source until the next flight.</summary>
    public void Release(GameObject clone)
    {
        ArgumentNullException.ThrowIfNull(clone);
        if (clone.IsDestroyed)
        {
            return;
        }

        clone.KillTweens();
        clone.SetActive(false);
        if (IsDestroyed)
        {
            GameObject.Destroy(clone);
            return;
        }

        clone.Transform.SetParent(Transform);
        _spare.Push(clone);
    }

    private GameObject Build(RectTransform parent)
    {
        var clone = template!.Instantiate(parent);
        if (!_hasRestScale)
        {
            _hasRestScale = true;
            _restScale = clone.Transform.LocalScale;
        }

        return clone;
    }
}
