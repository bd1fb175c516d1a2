/*
 * Feeds damaged copies of six shipped level files through the level loader and the designer check,
 * and at intervals through the real level scene. Only an exception or a failure inside the helpers
 * fails a case, since nothing is asserted about the loaded level. The mutator's fixed seed makes
 * each run produce the same texts in the same order.
 */
using System.Text;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Resources;
using PowerSpire.Tests.Game.Flow;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Level;

public sealed class LevelFileFuzzTests
{
    private const int Cases = 3000;
    /// <summary>
    /// Opening the scene costs far more than a load, so 3000 cases give 100 played ones.
    /// </summary>
    private const int PlayEvery = 30;

    [Fact]
    public void Mutated_level_files_load_pass_the_designer_check_and_open_in_play_without_an_exception()
    {
        var seeds = new[] { 3, 14, 27, 60, 100, 135 }
            .Select(i => ResourceLoader.Default.TryLoadText(LevelConfig.PATH_LEVEL_CONFIG + LevelConfig.PREFIX_FILE_LEVEL_CONFIG + i)!)
            .ToArray();
        var mutator = new TextMutator(1224);

        for (var i = 0; i < Cases; i++)
        {
            // Decoding turns invalid UTF-8 into replacement characters, so the loader still gets a
            // string.
            var text = Encoding.UTF8.GetString(mutator.Mutate(seeds[i % seeds.Length]));
            var record = new CastleLevel([new LevelFile("level-" + i, text)]).levels[0];
            PathFinding.CheckLevel(record);
            if (i % PlayEvery == 0)
            {
                Play(text);
            }
        }
    }

    // Opens the mutated level between two plain ones and drags the hero at the first floor, as a player would.
    private static void Play(string text)
    {
        var rig = FlowRig.Create();
        var plain = ResourceLoader.Default.TryLoadText(LevelConfig.PATH_LEVEL_CONFIG + "level-5")!;
        MainModel.LoadLevelConfig([new LevelFile("level-0", plain), new LevelFile("level-1", plain), new LevelFile("level-2", plain), new LevelFile("fuzz", text), new LevelFile("level-4", plain)]);
        // Index 3 is the mutated entry; the others are plain.
        var scene = rig.PlayLevel(3);
        rig.Run(400);
        var hero = GamePlayScene.s_player;
        // Damage may leave no hero, castle or floor to drag, and then opening without an exception
        // is enough.
        if (!GamePlayScene.s_lockInput && hero?._hitArea != null && scene.redCastles.Count > 0 && scene.redCastles[0].floorNodes.Count > 0)
        {
            rig.Pointer.PressOn(hero._hitArea.GameObject).DragTo(scene.redCastles[0].floorNodes[0].GameObject, 12).Release();
            rig.Run(300);
        }
    }
}
