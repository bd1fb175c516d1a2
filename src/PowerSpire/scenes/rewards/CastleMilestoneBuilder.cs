using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Scenes.Rewards;

/// <summary>The tower marks of the level's top menu: a row of round marks lit one per tower won.</summary>
public static class CastleMilestoneBuilder
{
    /// <summary>Builds the row under a parent (the top menu); the level calls Init once it knows its towers.</summary>
    public static CaslteMilestone Build(RectTransform parent, Vector2 position)
    {
        // Built as one batch so the components wake with their references set.
        using var batch = Engine.Current.BeginConstruction();
        var row = RewardUi.Row(parent, "castle-milestones", position, new Vector2(400f, 60f), 14f);
        var milestone = row.AddComponent<CaslteMilestone>();
        milestone._objectMilestone = RewardTemplates.CastleMark.Instantiate(row.Transform).GetComponent<Image>()!;
        milestone._markerTemplate = RewardTemplates.CastleMark;
        milestone._imgOn = RewardArt.MarkOn;
        return milestone;
    }
}
