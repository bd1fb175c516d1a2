using System.Numerics;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Scenes.Layout;

/// <summary>
/// Looks at what a screen shows, as the player would: every button and text in view lies inside the window, no two
/// buttons overlap, and nothing lies over a figure that must stay clear. Faults are collected as lines naming the screen.
/// </summary>
internal sealed class LayoutProbe
{
    // Half a window pixel or so: rounding, not a fault.
    private const float Slack = 1.5f;

    public List<string> Faults { get; } = [];

    /// <summary>Checks the shown buttons and texts under a root (the screen or the popup on top).</summary>
    public void Check(string screen, GameObject root, SkeletonFigure? keepClear = null)
    {
        var canvas = Engine.Current.CanvasSize;
        var window = new Rect(0f, 0f, canvas.X, canvas.Y);
        var pixels = Engine.Current.CanvasScale;
        // A clear button still takes presses; one drawn fully transparent and switched off is not there yet.
        var buttons = root.GetComponentsInChildren<Button>().Where(b => InView(b) && (b.Interactable || b.GetComponent<Image>() is not { Alpha: <= 0.01f })).ToList();
        var texts = root.GetComponentsInChildren<Text>().Where(t => t.Value.Length > 0 && t.Alpha > 0.01f && InView(t)).ToList();
        if (buttons.Count == 0)
        {
            Faults.Add($"{screen}: no button in view");
        }

        foreach (var b in buttons)
        {
            Inside(screen, "button " + b.Name, Visible(b.Transform, b.Transform.CanvasBounds()), window, pixels);
        }

        foreach (var t in texts)
        {
            Inside(screen, $"text \"{t.Value}\"", Visible(t.Transform, Glyphs(t)), window, pixels);
        }

        for (var i = 0; i < buttons.Count; i++)
        {
            for (var j = i + 1; j < buttons.Count; j++)
            {
                var a = Visible(buttons[i].Transform, buttons[i].Transform.CanvasBounds());
                var c = Visible(buttons[j].Transform, buttons[j].Transform.CanvasBounds());
                if (a is Rect ra && c is Rect rc && Nested(buttons[i].Transform, buttons[j].Transform) == false && Overlap(ra, rc) is Vector2 o && o.X * pixels > Slack && o.Y * pixels > Slack)
                {
                    Faults.Add($"{screen}: buttons {buttons[i].Name} and {buttons[j].Name} overlap by {o.X * pixels:0}x{o.Y * pixels:0} px");
                }
            }
        }

        if (keepClear != null)
        {
            KeptClear(screen, root, keepClear, pixels);
        }

        // A popup's panel stands in the middle of the window's width.
        if (root.Transform.Find(PopupManager.ContentName)?.Find("panel") is { } panel && panel.GameObject.ActiveInHierarchy)
        {
            var off = (panel.CanvasBounds().Center.X - (canvas.X / 2f)) * pixels;
            if (MathF.Abs(off) > 4f)
            {
                Faults.Add($"{screen}: the panel stands {off:0} px off the window's middle");
            }
        }
    }

    /// <summary>The hero's tower and the tower he fights stand whole in the window, clear of the top bar and its tower marks.</summary>
    public void CheckTowers(string screen, GamePlayScene scene)
    {
        var canvas = Engine.Current.CanvasSize;
        var window = new Rect(0f, 0f, canvas.X, canvas.Y);
        var pixels = Engine.Current.CanvasScale;
        var header = scene._topMenu!.Transform;
        var bar = header.Find("bar")!.CanvasBounds();
        if (scene._background is { ChildCount: > 0 } world && !Contains(world.GetChild(0).CanvasBounds(), window))
        {
            Faults.Add($"{screen}: the background picture does not reach the window's edges ({world.GetChild(0).CanvasBounds()})");
        }

        var marks = scene._castleProcess!.GameObject.ActiveInHierarchy ? scene._castleProcess.Transform.CanvasBounds() : (Rect?)null;
        // The hero's tower and the one he fights stand whole in the window; any later tower a wide window shows stands clear of the header.
        var fought = scene.redCastles.Count > 0 ? scene.redCastles[0] : null;
        foreach (var tower in scene.redCastles.Prepend(GamePlayScene.s_player?.blueCastle))
        {
            if (tower?.inside == null || tower.roof == null)
            {
                continue;
            }

            var body = tower.inside.Transform.CanvasBounds();
            var roof = tower.roof.Transform.CanvasBounds();
            var whole = Rect.FromMinMax(Vector2.Min(body.Min, roof.Min), Vector2.Max(body.Max, roof.Max));
            if (tower == fought || tower == GamePlayScene.s_player?.blueCastle)
            {
                Inside(screen, "tower " + tower.Name, whole, window, pixels);
            }
            else if (whole.Max.X <= 0f || whole.X >= window.Max.X)
            {
                continue;
            }

            foreach (var (name, over) in new[] { ("top bar", (Rect?)bar), ("tower marks", marks) })
            {
                if (over is Rect r && Overlap(r, whole) is Vector2 o && o.X * pixels > Slack && o.Y * pixels > Slack)
                {
                    Faults.Add($"{screen}: the {name} lies over tower {tower.Name} by {o.X * pixels:0}x{o.Y * pixels:0} px");
                }
            }
        }
    }

    /// <summary>The drawn rectangle of a figure: its rig bounds at its drawing scale.</summary>
    public static Rect FigureBounds(SkeletonFigure figure)
    {
        var r = figure.Transform.Rect;
        var s = figure.Scale;
        var local = new Rect(r.X * s, r.Y * s, r.Width * s, r.Height * s);
        var m = figure.Transform.WorldMatrix;
        var a = Vector2.Transform(local.Min, m);
        var b = Vector2.Transform(local.Max, m);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>In view: active, not in a faded-out group, not shrunk away.</summary>
    public static bool InView(Component c)
    {
        if (!c.GameObject.ActiveInHierarchy)
        {
            return false;
        }

        for (var t = c.Transform; t != null; t = t.Parent)
        {
            if (t.GetComponent<CanvasGroup>() is { Alpha: <= 0.01f } || MathF.Abs(t.LocalScale.X) < 0.01f)
            {
                return false;
            }
        }

        return true;
    }

    // Whatever is drawn after the figure (so over it) must not cross it: pictures, buttons and texts alike.
    private void KeptClear(string screen, GameObject root, SkeletonFigure figure, float pixels)
    {
        var clear = FigureBounds(figure);
        var after = false;
        foreach (var c in root.GetComponentsInChildren<Component>())
        {
            if (c == figure)
            {
                after = true;
                continue;
            }

            var drawn = c switch
            {
                Image i when i.Alpha > 0.01f && InView(i) => (Rect?)i.Transform.CanvasBounds(),
                Text t when t.Value.Length > 0 && t.Alpha > 0.01f && InView(t) => Glyphs(t),
                _ => null,
            };
            if (after && drawn is Rect r && Overlap(r, clear) is Vector2 o && o.X * pixels > Slack && o.Y * pixels > Slack)
            {
                Faults.Add($"{screen}: {c.Name} lies over {figure.Name} by {o.X * pixels:0}x{o.Y * pixels:0} px");
            }
        }
    }

    private void Inside(string screen, string what, Rect? bounds, Rect window, float pixels)
    {
        if (bounds is not Rect r)
        {
            return;
        }

        var left = (window.X - r.X) * pixels;
        var bottom = (window.Y - r.Y) * pixels;
        var right = (r.Max.X - window.Max.X) * pixels;
        var top = (r.Max.Y - window.Max.Y) * pixels;
        var worst = MathF.Max(MathF.Max(left, right), MathF.Max(top, bottom));
        if (worst > Slack)
        {
            var side = worst == top ? "top" : worst == bottom ? "bottom" : worst == left ? "left" : "right";
            Faults.Add($"{screen}: {what} {worst:0} px off the {side}");
        }
    }

    // What a mask above lets show of a rectangle; null when nothing shows.
    private static Rect? Visible(RectTransform t, Rect? bounds)
    {
        if (bounds is not Rect r)
        {
            return null;
        }

        for (var p = t.Parent; p != null; p = p.Parent)
        {
            if (p.GetComponent<RectMask>() != null)
            {
                var m = p.CanvasBounds();
                var min = Vector2.Max(r.Min, m.Min);
                var max = Vector2.Min(r.Max, m.Max);
                if (max.X <= min.X || max.Y <= min.Y)
                {
                    return null;
                }

                r = Rect.FromMinMax(min, max);
            }
        }

        return r;
    }

    // The area the letters cover: the measured line, placed in the label's box by its alignment.
    private static Rect? Glyphs(Text t)
    {
        var box = t.Transform.CanvasBounds();
        var scale = MathF.Abs(t.Transform.LossyScale.X);
        var measured = Engine.Current.Renderer.MeasureText(t.Value, t.DisplayedFontSize) * scale;
        var w = MathF.Min(measured.X, box.Width);
        var h = MathF.Min(measured.Y, box.Height);
        var x = t.Alignment switch
        {
            TextAlign.Left => box.X,
            TextAlign.Right => box.Max.X - w,
            _ => box.Center.X - (w / 2f),
        };
        return new Rect(x, box.Center.Y - (h / 2f), w, h);
    }

    private static bool Contains(Rect outer, Rect inner) =>
        outer.X <= inner.X + Slack && outer.Y <= inner.Y + Slack && outer.Max.X >= inner.Max.X - Slack && outer.Max.Y >= inner.Max.Y - Slack;

    private static bool Nested(RectTransform a, RectTransform b) => IsUnder(a, b) || IsUnder(b, a);

    private static bool IsUnder(RectTransform child, RectTransform parent)
    {
        for (var p = child.Parent; p != null; p = p.Parent)
        {
            if (p == parent)
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2? Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        return max.X > min.X && max.Y > min.Y ? max - min : null;
    }
}
