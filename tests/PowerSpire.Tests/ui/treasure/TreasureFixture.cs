/*
 * Sets up the treasure room for tests: it loads a small catalogue and fixed totals into the static
 * MainModel, builds the room, seeds its random and registers it with a PopupManager. Tests call
 * Open first, then Press chests, and Settle before they check prizes. Chest contents repeat from
 * run to run because the seed is fixed.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Scenes.Shop;
using PowerSpire.Tests.Ui.Rewards;
using PowerSpire.Ui;
using PowerSpire.Ui.Treasure;

namespace PowerSpire.Tests.Ui.Treasure;

/// <summary>A level-like canvas with a popup manager holding the treasure room and a stand-in win screen.</summary>
internal sealed class TreasureFixture
{
    /// <summary>
    /// The index counts treasure skins only: 0 offers 88, 1 offers 75 and 2 means none is left.
    /// </summary>
    public TreasureFixture(int treasureSkinIndex = 0, int seed = 7)
    {
        Rewards = new RewardFixture();
        MainModel.loadText = _ => """{"skins":[{"skin":"90"},{"skin":"88","treasure":true},{"skin":"75","treasure":true}]}""";
        MainModel.LoadSkinConfig();
        MainModel.unlockedSkins = [GameConstant.SKIN_DEFAULT_PLAYER];
        MainModel.usedSkin = GameConstant.SKIN_DEFAULT_PLAYER;
        MainModel.currentTreasureSkinIndex = treasureSkinIndex;
        MainModel.totalGold = 1000;
        MainModel.totalDiamond = 10;
        MainModel.SetKeyCount(GameConstant.MAX_KEY_COUNT);
        WinScreen = new GameObject("screen-win", Rewards.Canvas);
        WinScreen.SetActive(false);
        Panel = TreasurePopupBuilder.Build(Rewards.Canvas);
        Room = Panel.GetComponent<PopupTreasure>()!;
        Room._winScreen = WinScreen;
        // The generator must be replaced before Open, or the prizes would not follow the seed.
        Room.random = new Random(seed);
        Manager = new GameObject("popups", Rewards.Canvas).AddComponent<PopupManager>();
        Manager._treasure = Panel;
        Rewards.Run(0.05f);
    }

    public RewardFixture Rewards { get; }

    public GameObject Panel { get; }

    public GameObject WinScreen { get; }

    public PopupManager Manager { get; }

    public PopupTreasure Room { get; }

    public void Open()
    {
        GameController.OpenPopup(PopupType.Treasure);
        Rewards.Run(0.05f);
    }

    /// <summary>
    /// Only clicks, without running time on, so a test can press several chests before the first
    /// prize appears.
    /// </summary>
    public void Press(int chest) => Rewards.Click(Room._items[chest]._button!);

    /// <summary>
    /// Returns the first chest of the type, or -1 if the room holds none.
    /// </summary>
    public int IndexOf(ChestType type) => Array.FindIndex(Room._items, c => c.type == type);

    /// <summary>Waits for the prizes to show and every flight to land.</summary>
    public void Settle() => Rewards.Run(2.5f);
}
