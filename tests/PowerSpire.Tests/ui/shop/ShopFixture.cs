/*
 * Sets up the skin shop for tests: it loads a catalogue into the static MainModel, builds the
 * popup on the canvas of a RewardFixture and registers it with a PopupManager. Tests then call
 * Open, click entries through Click and leave through Close. Time moves only when the fixture runs
 * it, so steps that need a moment to take effect are followed by a short run.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Scenes.Shop;
using PowerSpire.Tests.Ui.Rewards;
using PowerSpire.Ui;
using PowerSpire.Ui.Shop;

namespace PowerSpire.Tests.Ui.Shop;

/// <summary>A home-like canvas with a popup manager holding the skin shop, over a catalogue given as JSON entries.</summary>
internal sealed class ShopFixture
{
    public ShopFixture(params string[] entries)
    {
        Rewards = new RewardFixture();
        var json = "{\"skins\":[" + string.Join(",", entries) + "]}";
        // The loader ignores the requested name and returns this catalogue, so it must be replaced
        // before LoadSkinConfig is called.
        MainModel.loadText = _ => json;
        MainModel.LoadSkinConfig();
        MainModel.unlockedSkins = [GameConstant.SKIN_DEFAULT_PLAYER];
        MainModel.usedSkin = GameConstant.SKIN_DEFAULT_PLAYER;
        Panel = SkinPopupBuilder.Build(Rewards.Canvas);
        Manager = new GameObject("popups", Rewards.Canvas).AddComponent<PopupManager>();
        // The manager needs the panel before Open, since popups are opened by type and not by
        // reference.
        Manager._skin = Panel;
        Shop = Panel.GetComponent<PopupSkin>()!;
        Rewards.Run(0.05f);
    }

    public RewardFixture Rewards { get; }

    public GameObject Panel { get; }

    public PopupManager Manager { get; }

    public PopupSkin Shop { get; }

    /// <summary>
    /// Reads the shop's current list, so after a reopening the same index gives a newly built
    /// entry.
    /// </summary>
    public ItemSkin this[int index] => Shop.itemSkins[index];

    public void Open()
    {
        MainController.OpenPopup(PopupType.Skin);
        Rewards.Run(0.05f);
    }

    public void Close() => Rewards.Click(Shop._btnHome!);

    /// <summary>Shows the page holding an entry, then clicks one of its controls.</summary>
    public void Click(int index, Func<ItemSkin, Component?> control)
    {
        // Integer division finds the page: index 10 with nine per page gives page 1. The run that
        // follows lets the page come into view before the click.
        Shop._pages!.CurrentPage = index / PopupSkin.ITEMS_PER_PAGE;
        Rewards.Run(0.05f);
        Rewards.Click(control(this[index])!);
    }
}
