/*
 * Keeps the colours and sprite recipes shared by the builders of the skin shop and the treasure
 * room. The colours are fixed fields, while the sprite members call UiSprites on each use, so a
 * builder picks a fill colour and gets a matching shape.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;

namespace PowerSpire.Scenes.Shop;

/// <summary>Pictures of the skin shop and the treasure room, drawn from the shared shapes.</summary>
internal static class ShopArt
{
    /// <summary>
    /// Also fills PinkMark and the floor under the shop's large hero, so a change here shows in
    /// those places too.
    /// </summary>
    public static readonly Color PodiumUsed = Color.FromHex("#ff7ab8");

    public static readonly Color PodiumBought = Color.FromHex("#5fd37a");

    public static readonly Color PodiumLocked = Color.FromHex("#6d7db8");

    public static readonly Color Shelf = Color.FromHex("#8a5a34");

    public static readonly Color Card = Color.FromHex("#3a4fa8");

    public static Sprite Podium(Color fill) => UiSprites.RoundedPanel(fill, 26f, Color.White.WithAlpha(0.9f), 4f, 8f);

    public static Sprite ShelfBoard => UiSprites.RoundedPanel(Shelf, 12f, Color.FromHex("#4e2f18"), 4f, 10f);

    public static Sprite CardFace => UiSprites.RoundedPanel(Card, 30f, RewardPalette.PanelLine, 4f);

    public static Sprite SmallButton(Color fill) => UiSprites.PillButton(fill, 96f, RewardPalette.Ink, 4f);

    public static Sprite SmallButtonDisabled => SmallButton(RewardPalette.Grey);

    public static Sprite PinkMark => UiSprites.Circle(PodiumUsed, 64f, Color.White, 5f);
}
