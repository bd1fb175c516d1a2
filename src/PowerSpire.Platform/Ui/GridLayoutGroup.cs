using System.Numerics;

namespace PowerSpire.Platform.Ui;

/// <summary>Lays the children out in equal cells, row by row from the upper left, sizing each child to the cell.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100f, 100f);
    private Vector2 _spacing;
    private int _columns;

    /// <summary>Size given to every child.</summary>
    public Vector2 CellSize
    {
        get => _cellSize;
        set => Set(ref _cellSize, value);
    }

    /// <summary>Gaps between columns (x) and rows (y).</summary>
    public Vector2 Spacing
    {
        get => _spacing;
        set => Set(ref _spacing, value);
    }

    /// <summary>Fixed number of columns; 0 fits as many as the width allows.</summary>
    public int ColumnCount
    {
        get => _columns;
        set => Set(ref _columns, Math.Max(0, value));
    }

    /// <inheritdoc/>
    protected override int SettingsHash() => HashCode.Combine(_cellSize, _spacing, _columns);

    /// <inheritdoc/>
    protected override void Layout()
    {
        var area = ContentArea();
        var children = Transform.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            count += IsLaidOut(children[i]) ? 1 : 0;
        }

        if (count == 0)
        {
            return;
        }

        var columns = _columns > 0 ? _columns : Math.Max(1, (int)((area.Width + _spacing.X) / (_cellSize.X + _spacing.X)));
        columns = Math.Min(columns, count);
        var rows = (count + columns - 1) / columns;
        var block = new Vector2((columns * _cellSize.X) + ((columns - 1) * _spacing.X), (rows * _cellSize.Y) + ((rows - 1) * _spacing.Y));
        var left = area.X + ((area.Width - block.X) * HorizontalShare());
        var top = area.Y + ((area.Height - block.Y) * VerticalShare()) + block.Y;
        var index = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!IsLaidOut(child))
            {
                continue;
            }

            child.Size = _cellSize;
            var column = index % columns;
            var row = index / columns;
            PlaceAt(child, new Vector2(left + (column * (_cellSize.X + _spacing.X)), top - ((row + 1) * _cellSize.Y) - (row * _spacing.Y)));
            index++;
        }
    }
}
