using System.Numerics;

namespace PowerSpire.Platform.Ui;

/// <summary>Puts the children in one row or one column with spacing between them, keeping their sizes.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private float _spacing;

    /// <summary>Gap between neighbours.</summary>
    public float Spacing
    {
        get => _spacing;
        set => Set(ref _spacing, value);
    }

    /// <summary>True for a column (first child on top), false for a row (first child on the left).</summary>
    protected abstract bool IsVertical { get; }

    /// <inheritdoc/>
    protected override int SettingsHash() => _spacing.GetHashCode();

    /// <inheritdoc/>
    protected override void Layout()
    {
        var area = ContentArea();
        var children = Transform.Children;
        var total = 0f;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsLaidOut(children[i]))
            {
                total += IsVertical ? children[i].Size.Y : children[i].Size.X;
                count++;
            }
        }

        if (count == 0)
        {
            return;
        }

        total += _spacing * (count - 1);
        var cursor = IsVertical
            ? area.Y + area.Height - ((area.Height - total) * (1f - VerticalShare()))
            : area.X + ((area.Width - total) * HorizontalShare());
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!IsLaidOut(child))
            {
                continue;
            }

            var size = child.Size;
            if (IsVertical)
            {
                cursor -= size.Y;
                PlaceAt(child, new Vector2(area.X + ((area.Width - size.X) * HorizontalShare()), cursor));
                cursor -= _spacing;
            }
            else
            {
                PlaceAt(child, new Vector2(cursor, area.Y + ((area.Height - size.Y) * VerticalShare())));
                cursor += size.X + _spacing;
            }
        }
    }
}
