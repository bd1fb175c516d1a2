/*
 * Builds the small rig and figures shared by the figure tests. Build declares bones before the
 * slots that hang on them, then skins, then animations, and Figure wraps a rig in a playable
 * figure without a parent. The tests' expected angles, times and sprite names come from the values
 * here, so changing one means rechecking them.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Tests.Platform.Figures;

/// <summary>A two-bone rig with a body and a weapon slot and a few short animations.</summary>
internal static class TestRig
{
    /// <summary>
    /// The paint callback does nothing, because the tests look only at sprite names and never at
    /// pixels.
    /// </summary>
    public static readonly Sprite Body = new("test/body", new Vector2(8, 8), _ => { });
    public static readonly Sprite BodyAlt = new("test/body-alt", new Vector2(8, 8), _ => { });
    public static readonly Sprite Sword = new("test/sword", new Vector2(8, 8), _ => { });
    public static readonly Sprite Axe = new("test/axe", new Vector2(8, 8), _ => { });

    public static Rig Build(float mix = 0f)
    {
        // Zero means hard cuts between animations; tests of blending pass a mix time.
        var rig = new Rig("test") { DefaultMix = mix };
        rig.AddBone("root", null, Vector2.Zero);
        rig.AddBone("arm", "root", new Vector2(10, 0), length: 10);
        rig.AddSlot("body", "root");
        // Added after body, so it draws on top and comes second in the recorded sprites.
        rig.AddSlot("weapon", "arm");
        // The default skin has a body but no weapon, so a plain figure draws one sprite until it
        // wears sword or axe.
        rig.DefaultSkin.SetAttachment("body", Part(Body));
        rig.AddSkin(new FigureSkin("red").SetAttachment("body", Part(BodyAlt)).SetColor("body", new Color(1, 0, 0)));
        rig.AddSkin(new FigureSkin("sword").SetAttachment("weapon", Part(Sword)));
        rig.AddSkin(new FigureSkin("axe").SetAttachment("weapon", Part(Axe)));
        // Linear easing keeps the angle proportional to time, so tests can work out poses by hand:
        // 0.25 s into wave is 45 degrees.
        rig.AddAnimation("wave", 0.5f).Rotate("arm", new FigureKey(0f, 0f, KeyEase.Linear), new FigureKey(0.5f, 90f));
        rig.AddAnimation("spin", 1f).Rotate("arm", new FigureKey(0f, 0f, KeyEase.Linear), new FigureKey(1f, 360f));
        // The null key empties the weapon slot from 0.1 s on, while the body fades out over the
        // full 0.2 s.
        rig.AddAnimation("hide", 0.2f).Attach("weapon", new AttachmentKey(0f, "weapon"), new AttachmentKey(0.1f, null))
            .Tint("body", new ColorKey(0f, Color.White), new ColorKey(0.2f, Color.White.WithAlpha(0f)));
        return rig;
    }

    /// <summary>
    /// Without an argument each call builds its own rig, so skins changed in one test cannot affect
    /// another.
    /// </summary>
    public static SkeletonFigure Figure(Rig? rig = null) => SkeletonFigure.Create(null, rig ?? Build());

    /// <summary>
    /// The longer name is needed because, inside this class, Frames alone means this method and not
    /// the helper class.
    /// </summary>
    public static void Frames(Engine engine, int count) => Tests.Platform.Frames.Run(engine, count);

    private static PartAttachment Part(Sprite sprite) => new(sprite.Name, sprite, new Vector2(10, 10), Vector2.Zero);
}
