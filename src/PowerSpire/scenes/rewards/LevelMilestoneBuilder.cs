using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Scenes.Rewards;

/// <summary>The level milestone strip: this stretch's background, the row of items, the next stretch's background.</summary>
public static class LevelMilestoneBuilder
{
    /// <summary>Builds the strip under a parent; it moves on to the next stretch when its default animation ends.</summary>
    public static LevelMilestone Build(RectTransform parent, Vector2 position)
    {
        // Built as one batch so the components wake with their references set.
        using var batch = Engine.Current.BeginConstruction();
        // The size later stretches take, from the start, so the strip keeps one shape.
        var strip = RewardUi.Picture(parent, "level-milestones", position, new Vector2(756f, 259f), RewardArt.InnerPanel);
        var milestone = strip.GameObject.AddComponent<LevelMilestone>();
        milestone._imgBg1 = RewardUi.Picture(strip.Transform, "bg-1", new Vector2(-290f, 58f), new Vector2(130f, 90f), null);
        milestone._imgBg2 = RewardUi.Picture(strip.Transform, "bg-2", new Vector2(290f, 58f), new Vector2(130f, 90f), null);
        RewardUi.Label(strip.Transform, "title", new Vector2(0f, 58f), new Vector2(400f, 60f), "NEXT WORLD", 44f, RewardPalette.Highlight);
        var layout = RewardUi.Row(strip.Transform, "layout", new Vector2(0f, -52f), new Vector2(700f, 110f), 6f);
        milestone._layout = layout.Transform;
        milestone._objectItem = RewardTemplates.MilestoneItem;
        var bgs = new Sprite[GameConstant.MAX_BACKGROUND_INGAME];
        for (var i = 0; i < bgs.Length; i++)
        {
            bgs[i] = RewardArt.Background(i);
        }

        milestone._bgs = bgs;
        milestone._imgItemLowOn = RewardArt.ItemLow(RewardPalette.Green);
        milestone._imgItemHighOn = RewardArt.ItemHigh(RewardPalette.Green);
        milestone._imgItemHighOff = RewardArt.ItemHigh(RewardPalette.Grey);
        milestone._imgHardLevel = RewardArt.SkullIcon;
        milestone._imgBonusLevel = RewardArt.ChestIcon;
        milestone._imgBossLevel = RewardArt.CrownIcon;
        milestone._imgDone = RewardArt.CheckIcon;
        milestone._imgYellowLow = RewardArt.ItemHigh(RewardPalette.Highlight);
        milestone._imgYellowHigh = RewardArt.ItemLow(RewardPalette.Highlight);
        var star = RewardUi.Picture(strip.Transform, "effect-star", new Vector2(0f, 34f), new Vector2(44f), RewardArt.Star);
        star.GameObject.SetActive(false);
        milestone._effectStar = star.GameObject;
        AddStripClips(strip.GameObject, milestone);
        return milestone;
    }

    private static void AddStripClips(GameObject strip, LevelMilestone milestone)
    {
        var animator = strip.AddComponent<ClipAnimator>();
        var up = new AnimationClip(LevelMilestone.ANIM_SCALE_UP, 0.4f);
        up.Track(TrackProperty.Scale).Key(0f, 1f).Key(0.4f, 1.12f);
        var down = new AnimationClip(LevelMilestone.ANIM_SCALE_DOWN, 0.4f);
        down.Track(TrackProperty.Scale).Key(0f, 1.12f).Key(0.4f, 1f);
        var slideIn = new AnimationClip(LevelMilestone.ANIM_IN, 0.5f);
        slideIn.Track(TrackProperty.Alpha).Key(0f, 0f).Key(0.5f, 1f);
        slideIn.Track(TrackProperty.Scale).Key(0f, 0.8f).Key(0.35f, 1.05f).Key(0.5f, 1f);
        var done = new AnimationClip("level-milestones-done", 0.8f);
        done.Track(TrackProperty.Scale).Key(0f, 1.12f).Key(0.3f, 1.2f).Key(0.8f, 1f);
        animator.AddClip(up);
        animator.AddClip(down);
        animator.AddClip(slideIn);
        animator.AddClip(done);
        animator.DefaultClip = done.Name;

        // The bonus level of the stretch is won: once the strip has celebrated, it shows the next stretch.
        animator.Finished += name =>
        {
            if (name == done.Name)
            {
                milestone.NextProcess();
            }
        };
    }
}
