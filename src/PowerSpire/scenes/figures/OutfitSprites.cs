/*
 * Draws humanoid clothing as two layers, a body and a trim, that share one 52 by 62 coordinate
 * space with y pointing up. Body and Trim do not paint: they pick a recipe for the outfit and
 * return it, and the painting happens when the recipe is called with a canvas. The layers are
 * matched by hand-set coordinates, so moving a body edge means moving the trim that lies on it.
 * Cape paints straight away and has the same signature as the returned recipes.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>Recipes of the outfits: a body tinted with the main colour and a trim tinted with the second one.</summary>
internal static class OutfitSprites
{
    public static readonly Vector2 Size = new(52, 62);

    /// <summary>Where the outfit's centre sits on the torso bone.</summary>
    public static readonly Vector2 Offset = new(0, 15);

    /// <summary>
    /// Outfits without an arm of their own get the plain box, which spans x 5 to 47 and y 14 to 59.
    /// Tunic, Hoodie, Suit, Vest and Jumpsuit differ only through their trim.
    /// </summary>
    public static Action<IShapeCanvas> Body(Outfit outfit) => outfit switch
    {
        Outfit.Robe => c => FigureInk.Shape(c, [new(10, 56), new(42, 56), new(50, 3), new(2, 3)], FigureInk.Fill, FigureInk.Line),
        Outfit.Dress => c =>
        {
            FigureInk.Box(c, new Rect(9, 30, 34, 28), 11);
            FigureInk.Shape(c, [new(12, 34), new(40, 34), new(51, 8), new(1, 8)], FigureInk.Fill, FigureInk.Line);
        },
        Outfit.Armor => c => FigureInk.Box(c, new Rect(3, 14, 46, 45), 10),
        _ => c => FigureInk.Box(c, new Rect(5, 14, 42, 45), 13),
    };

    /// <summary>
    /// The last arm is the one for Dress. A new enum value would land there too and wear a dress
    /// belt and hem over the plain box body, so give it an arm here.
    /// </summary>
    public static Action<IShapeCanvas> Trim(Outfit outfit) => outfit switch
    {
        Outfit.Tunic => c =>
        {
            FigureInk.Box(c, new Rect(5, 24, 42, 8), 3);
            c.FillRoundedRect(new Rect(22, 24.5f, 8, 7), 2, FigureInk.Dark);
            c.FillRoundedRect(new Rect(24, 26.5f, 4, 3), 1, FigureInk.Fill);
        },
        Outfit.Armor => c =>
        {
            FigureInk.Shape(c, [new(14, 52), new(38, 52), new(36, 30), new(26, 20), new(16, 30)], FigureInk.Fill, FigureInk.Line);
            FigureInk.Ball(c, new Vector2(8, 52), 7);
            FigureInk.Ball(c, new Vector2(44, 52), 7);
        },
        Outfit.Robe => c =>
        {
            FigureInk.Box(c, new Rect(22, 4, 8, 52), 3);
            FigureInk.Box(c, new Rect(12, 50, 28, 8), 4);
        },
        Outfit.Hoodie => c =>
        {
            FigureInk.Oval(c, new Vector2(26, 57), 16, 5, FigureInk.Fill, FigureInk.Line);
            FigureInk.Box(c, new Rect(13, 18, 26, 12), 5);
            c.Line(new Vector2(21, 54), new Vector2(20, 40), 1.6f, FigureInk.Dark);
            c.Line(new Vector2(31, 54), new Vector2(32, 40), 1.6f, FigureInk.Dark);
        },
        Outfit.Suit => c =>
        {
            FigureInk.Shape(c, [new(17, 58), new(35, 58), new(26, 34)], FigureInk.Fill, FigureInk.Line);
            FigureInk.Shape(c, [new(24, 54), new(28, 54), new(30, 36), new(26, 30), new(22, 36)], Color.FromHex("#d8344a"), FigureInk.Dark);
        },
        Outfit.Vest => c =>
        {
            // Two panels cover x 5 to 19 and 33 to 47, flush with the box body's sides, which
            // leaves a strip 14 wide open in the middle.
            FigureInk.Box(c, new Rect(5, 15, 14, 43), 6);
            FigureInk.Box(c, new Rect(33, 15, 14, 43), 6);
        },
        Outfit.Jumpsuit => c =>
        {
            c.Line(new Vector2(26, 56), new Vector2(26, 16), 2f, FigureInk.Dark);
            FigureInk.Box(c, new Rect(5, 22, 42, 6), 2);
            FigureInk.Shape(c, [new(14, 59), new(38, 59), new(26, 50)], FigureInk.Fill, FigureInk.Line);
        },
        _ => c =>
        {
            FigureInk.Box(c, new Rect(9, 30, 34, 7), 3);
            FigureInk.Ball(c, new Vector2(26, 33.5f), 5);
            FigureInk.Box(c, new Rect(2, 8, 48, 6), 3);
        },
    };

    public static void Cape(IShapeCanvas c) => FigureInk.Shape(c, [new(12, 60), new(40, 60), new(50, 2), new(2, 2)], FigureInk.Fill, FigureInk.Line);
}
