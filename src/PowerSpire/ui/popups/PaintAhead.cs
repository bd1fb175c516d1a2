using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Ui;

/// <summary>
/// What each screen, once it has opened, asks the renderer to make ready for the screens likely to open from it,
/// so their first frames paint without a larger texture made and filled: one list, kept short, since what is
/// made ahead is held until the scene goes.
/// </summary>
public static class PaintAhead
{
    /// <summary>The skin shop over home: its cards, turning figure and labels (about 1.2 Mpx painted on the
    /// tour), with some to spare for another page of cards.</summary>
    public const long ShopPixels = 1_500_000;

    /// <summary>Home: the skin shop is the one screen opened over it that paints much.</summary>
    public static void Home() => Engine.Current.Renderer.MakeRoomAhead(ShopPixels);

    /// <summary>A level won: its win screen opens two seconds later, its pictures painted meanwhile.</summary>
    public static void Won(GameObject? winScreen)
    {
        if (winScreen != null)
        {
            PaintAheadWalk.Request(Engine.Current.Renderer, winScreen.Transform);
        }
    }
}
