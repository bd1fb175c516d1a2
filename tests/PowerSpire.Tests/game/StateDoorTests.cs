using System.Text.RegularExpressions;
using PowerSpire.Tests.Backends;

namespace PowerSpire.Tests.Game;

/// <summary>Each change of what the player owns has one door in the model or its hubs; screens and actors only call it.</summary>
public sealed partial class StateDoorTests
{
    // The model's own steps, which its named operations (win payout, skins, piggy bank, requirements, progress) put together.
    [GeneratedRegex(@"MainModel\.(SpendMoney|UpdateMoneyInfo|AddUnlockSkin|UpdatePiggyBank|PassLevelChallenge|PayLevelChallenge|UnlockNewLevel|PassLevelBonus|NextSkinTreasure|SaveGame|LoadGame)\(|MainModel\.\w+\s*(=[^=>]|\+=|-=|\+\+|--)|PlayerPrefs\.(Set|Delete)")]
    private static partial Regex ModelStep();

    [GeneratedRegex(@"IsDevelopmentEditor")]
    private static partial Regex EditorQuery();

    [GeneratedRegex(@"\bAudioManager\s*[.>]")]
    private static partial Regex AudioPlayer();

    [GeneratedRegex(@"\bAdsManager\s*[.>]")]
    private static partial Regex AdsPlayer();

    // The game-wide ad door, which the screens' and the scene controllers' seams call, and the ads manager itself.
    private static readonly string[] AdDoors = ["services/ads/AdRequests.cs", "services/ads/AdsManager.cs"];

    // A scene is loaded by the engine's scene manager and nothing else: no wrapper of the game loads one.
    [GeneratedRegex(@"void\s+LoadScene\s*\(|(?<!Scenes|scenes)\.LoadScene\s*\(")]
    private static partial Regex SceneLoadBesideTheEngine();

    // The canvas reference follows the screen's shape in one step (the resize follower's), which the start-up, the
    // loading scene and the scene starts take too.
    [GeneratedRegex(@"\.ReferenceResolution\s*=[^=]|SetReferenceResolution\(\)\s*;")]
    private static partial Regex ReferenceChosen();

    private const string ReferenceDoor = "ui/layout/ScreenShape.cs";

    // The game-wide sound door, which every room's door calls (the board's, the minigame's, the screens', the scene controllers'), and the audio manager itself.
    private static readonly string[] SoundDoors = ["services/audio/GameSounds.cs", "services/audio/AudioManager.cs"];

    // The gallery dresses the model to show the popups; the cheat panel writes the store by design and reloads.
    private static readonly string[] ModelStepAllowed = ["scenes/popups/SmallPopupsGallery.cs", "ui/settings/PopupCheat.cs"];

    // The rewarded-ad button's editor shortcut is taken in one place per seam, and pays through the ads' one payout.
    private static readonly string[] EditorAllowed =
    [
        "ui/rewards/RewardedAd.cs", "services/ads/AdsManager.cs", "ui/rewards/WinUI.Flow.cs",
        "game/flow/GamePlayScene.Buttons.cs", "game/flow/GamePlayScene.Hint.cs",
    ];

    [Fact]
    public void Outside_the_model_and_its_hubs_nothing_takes_the_models_own_steps_or_writes_the_store()
    {
        Assert.Empty(GameFilesMatching(ModelStep(), f => !f.StartsWith("game/", StringComparison.Ordinal) && !ModelStepAllowed.Contains(f)));
    }

    [Fact]
    public void The_editor_shortcut_of_a_rewarded_ad_is_taken_only_at_the_ad_doors()
    {
        Assert.Empty(GameFilesMatching(EditorQuery(), f => !EditorAllowed.Contains(f)));
    }

    [Fact]
    public void The_editor_shortcuts_in_the_level_pay_through_the_ads_payout()
    {
        foreach (var file in EditorAllowed.Where(f => f.StartsWith("game/", StringComparison.Ordinal)))
        {
            Assert.Contains("AdRewards.Grant(", File.ReadAllText(Path.Combine(SourceTree.GameProject, file)), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Sounds_reach_the_audio_player_only_through_the_sound_door()
    {
        Assert.Empty(GameFilesMatching(AudioPlayer(), f => !SoundDoors.Contains(f)));
    }

    [Fact]
    public void Ads_are_asked_for_only_through_the_ad_door()
    {
        Assert.Empty(GameFilesMatching(AdsPlayer(), f => !AdDoors.Contains(f)));
    }

    [Fact]
    public void Scenes_load_only_through_the_engines_scene_manager()
    {
        Assert.Empty(GameFilesMatching(SceneLoadBesideTheEngine(), _ => true));
    }

    [Fact]
    public void The_canvas_reference_is_chosen_only_by_the_screens_shape_step()
    {
        Assert.Empty(GameFilesMatching(ReferenceChosen(), f => f != ReferenceDoor));
    }

    private static List<string> GameFilesMatching(Regex pattern, Func<string, bool> checkedFile) =>
        Directory.EnumerateFiles(SourceTree.GameProject, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(SourceTree.GameProject, f).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(f => !f.StartsWith("obj/", StringComparison.Ordinal) && !f.StartsWith("bin/", StringComparison.Ordinal))
            .Where(checkedFile)
            .Where(f => pattern.IsMatch(File.ReadAllText(Path.Combine(SourceTree.GameProject, f))))
            .ToList();
}
