/*
 * Damages a saved player store again and again and checks that the game still loads it, saves it
 * whole and can start from it. SavedModel makes the undamaged text once, and each case overwrites
 * the same file with a new mutation of it. Most cases exercise the model alone, while every
 * fiftieth goes through the home scene instead.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Storage;
using PowerSpire.Tests.Game;
using PowerSpire.Tests.Game.Flow;

namespace PowerSpire.Tests.Platform.Storage;

public sealed class StoreFileFuzzTests : IDisposable
{
    private const int Cases = 2000;
    /// <summary>
    /// 2000 cases give 40 that open the home scene.
    /// </summary>
    private const int HomeEvery = 50;

    private readonly TestDataFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Mutated_store_files_load_or_are_set_aside_and_the_model_saves_and_opens_home_again()
    {
        var prefs = _folder.File(FileKeyValueStore.DefaultFileName);
        var seed = SavedModel(prefs);
        var mutator = new TextMutator(4711);

        for (var i = 0; i < Cases; i++)
        {
            File.WriteAllBytes(prefs, mutator.Mutate(seed));
            if (i % HomeEvery == 0)
            {
                OpenHome(prefs);
                continue;
            }

            ModelFixture.Fresh();
            ModelFixture.NormalLevels(12);
            PlayerPrefs.Store = new FileKeyValueStore(prefs);
            MainModel.LoadGame();
            // The results are discarded: these reads only have to survive whatever values were
            // loaded.
            _ = (MainModel.GetLevelBonusPassed(), MainModel.GetLevelBonusNext(), MainModel.levelPlayingConfig, MainModel.IsShowRating());
            _ = (MainModel.GetCurrentTreasureSkin(), MainModel.IsChallengePassed(3), MainModel.isLevelChallenge);
            MainModel.SaveGame();

            // The file held damaged text before SaveGame, so a JSON object here shows that the
            // save replaced it.
            Assert.True(JsonText.IsObject(File.ReadAllText(prefs)), $"case {i}: the store saved a whole file");
            // Files set aside are deleted after each model case so that they don't pile up over
            // the run.
            foreach (var aside in Directory.GetFiles(_folder.Path, "*.broken-*"))
            {
                File.Delete(aside);
            }
        }
    }

    /// <summary>
    /// Produces the seed through the game's own save, so mutations start from the real keys and
    /// layout, with non-default progress, money, skin, keys and challenges.
    /// </summary>
    private static string SavedModel(string prefs)
    {
        ModelFixture.Fresh();
        PlayerPrefs.Store = new FileKeyValueStore(prefs);
        MainModel.LoadGame();
        MainModel.level = 9;
        MainModel.UpdateMoneyInfo(1234, 56);
        MainModel.AddUnlockSkin("12");
        MainModel.SetKeyCount(2);
        MainModel.PassLevelChallenge(4);
        MainModel.PayLevelChallenge(4);
        MainModel.SaveGame();
        return File.ReadAllText(prefs);
    }

    private static void OpenHome(string prefs)
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(12, 1);
        PlayerPrefs.Store = new FileKeyValueStore(prefs);
        MainModel.LoadGame();
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_HOME);
        rig.Run(120);
        rig.Click("BtnStart");
        rig.Run(120);
        // Reaching the game scene proves that the start button still works on the damaged save.
        Assert.Equal(GameConstant.SCENE_GAME, rig.SceneName);
    }
}
