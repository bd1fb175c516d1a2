using PowerSpire.Platform.Core;

namespace PowerSpire.Scenes;

/// <summary>
/// What each screen, once it has opened, asks the renderer to make ready for the screens likely to open from it,
/// so their first frames paint without a larger texture made and filled: one list, kept short, since what is
/// made ahead is held until the scene goes.
/// </summary>
public static class PaintAhead
{
    // The skin shop over home: its cards, turning figure and labels (about 1.2 Mpx painted on the tour), with some
    // to spare for another page of cards.
    private const long ShopPixels = 1_500_000;

    /// <summary>Home: the skin shop is the one screen opened over it that paints much.</summary>
    public static void Home() => Engine.Current.Renderer.MakeRoomAhead(ShopPixels);
}
