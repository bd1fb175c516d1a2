using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Actors;

/// <summary>Base of everything that stands in a slot: its kind, its number and its number label.</summary>
public class Target : Component
{
    /// <summary>The slot record's number.</summary>
    protected int _point;

    /// <summary>The number label, when the target has one.</summary>
    public Text? _textPoint;

    /// <summary>The target's kind.</summary>
    public TargetType type { get; private set; }

    /// <summary>The slot record's number.</summary>
    public int point => _point;

    /// <summary>What the slot type names.</summary>
    public SlotKind kind { get; private set; } = SlotKind.Empty;

    /// <summary>Stores the number, orders the label and works out the kind from the slot type.</summary>
    public virtual void Init(string type, int point, int shield, Color textHealthColor, int textPointLayer)
    {
        ArgumentNullException.ThrowIfNull(type);
        _point = point;
        if (_textPoint != null)
        {
            _textPoint.Transform.SortingOrder = textPointLayer;
        }

        kind = SlotKind.Parse(type);
        this.type = kind.isEnemy ? TargetType.Enemy : kind.Category == SlotCategory.Ally ? TargetType.Ally : TargetType.MapObject;
    }

    /// <summary>Shows a text on the number label.</summary>
    protected void SetLabel(string text)
    {
        if (_textPoint != null)
        {
            _textPoint.Value = text;
        }
    }

    /// <summary>Shows or hides the number label.</summary>
    protected void ShowLabel(bool visible) => _textPoint?.GameObject.SetActive(visible);
}
