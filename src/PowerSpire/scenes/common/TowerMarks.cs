using System.Numerics;
using PowerSpire.Game.Flow;
using PowerSpire.Platform;

namespace PowerSpire.Scenes.Common;

/// <summary>A row of tower marks under the top bar: one per enemy tower, lit with a pop as each tower falls.</summary>
public sealed class TowerMarks : Component, ITowerMarks
{
    /// <summary>Diameter of one mark.</summary>
    public float _markSize = 54f;

    /// <summary>Gap between two marks.</summary>
    public float _spacing = 22f;

    private readonly List<Image> _marks = [];
    private int _lit;

    /// <summary>Marks lit so far.</summary>
    public int litCount => _lit;

    /// <summary>Marks laid out.</summary>
    public int count => _marks.Count;

    /// <inheritdoc/>
    public void Init(int towerCount)
    {
        foreach (var mark in _marks)
        {
            GameObject.Destroy(mark.GameObject);
        }

        _marks.Clear();
        _lit = 0;
        var width = (towerCount * _markSize) + (Math.Max(0, towerCount - 1) * _spacing);
        for (var i = 0; i < towerCount; i++)
        {
            var x = -(width / 2f) + (_markSize / 2f) + (i * (_markSize + _spacing));
            var node = UiKit.Node("mark-" + i, Transform, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(_markSize));
            _marks.Add(UiKit.Picture(node, Unlit, Color.White));
        }
    }

    /// <inheritdoc/>
    public void NextMilestone()
    {
        if (_lit >= _marks.Count)
        {
            return;
        }

        var mark = _marks[_lit++];
        mark.Sprite = Lit;
        mark.Transform.PunchScale(new Vector2(0.35f), 0.4f, 6);
    }

    private static Sprite Unlit => UiSprites.Circle(Color.FromHex("#54627f"), 54f, UiPalette.Ink, 5f);

    private static Sprite Lit => UiSprites.Circle(UiPalette.Gold, 54f, UiPalette.Ink, 5f);
}
