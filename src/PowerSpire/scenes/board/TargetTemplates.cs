using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Scenes.Figures;

namespace PowerSpire.Scenes.Board;

/// <summary>The enemy, boss and ally templates: red humanoids facing the hero, bosses larger, a tied-up ally.</summary>
public static class TargetTemplates
{
    /// <summary>Figure scale of a minion.</summary>
    public const float MinionScale = 0.85f;

    /// <summary>Size of a target's own rectangle.</summary>
    public static readonly Vector2 TargetSize = new(100f, 170f);

    /// <summary>Builds a minion ("Minion-1" … "Minion-5") or a boss ("Boss-1" … "Boss-4") of a slot's kind, named by its tag.</summary>
    public static GameObject BuildEnemy(RectTransform? parent, SlotKind kind, string tag)
    {
        var root = BoardParts.Child(parent, tag, TargetSize, Vector2.Zero, BoardParts.BottomCenter);
        var shielded = kind.Category == SlotCategory.ShieldMinion;
        var figure = BoardParts.Stand(FigureFactory.Enemy(root.Transform, kind, shielded), Vector2.Zero, MinionScale);
        var scale = figure.Scale;
        RedEnemy enemy = shielded ? root.AddComponent<MinionShield>() : root.AddComponent<RedEnemy>();
        enemy._skeletonGraphic = figure;
        enemy._effectBlood = BoardParts.Effect(root.Transform, "blood", ObjectArt.Splat(), 110f, new Vector2(0f, 60f));
        var head = 140f * scale;
        enemy._textPoint = BoardParts.Number(root.Transform, "point", new Vector2(0f, head + 34f), 52f, BoardPalette.EnemyNumber, ObjectTemplates.LabelWidth);
        if (enemy is MinionShield withShield)
        {
            withShield._textShield = BoardParts.Number(root.Transform, "shield", new Vector2(-34f, 58f), 40f, Color.FromHex("#9fd3ff"));
            withShield._textShield.Transform.SortingOrder = BoardLayers.Number;
        }

        return root;
    }

    /// <summary>Builds the captive ally ("Ally").</summary>
    public static GameObject BuildAlly(RectTransform? parent)
    {
        var root = BoardParts.Child(parent, "Ally", TargetSize, Vector2.Zero, BoardParts.BottomCenter);
        var ally = root.AddComponent<Ally>();
        ally._skeleton = BoardParts.Stand(FigureFactory.Ally(root.Transform), Vector2.Zero, MinionScale);
        ally._skeleton.FlipX = true;
        return root;
    }
}
