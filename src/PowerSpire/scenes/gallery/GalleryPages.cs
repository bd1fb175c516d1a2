/*
 * Puts together the ordered page list that GalleryNavigator steps through. All only creates titles
 * and builder delegates; the grids and figures come into being when the navigator shows a page,
 * and again on each later visit, because it destroys the page it leaves. Long sets are cut into
 * several pages, and the page methods fill a grid with cards from GalleryWidgets.
 */
using System.Globalization;
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Scenes.Figures;

namespace PowerSpire.Scenes.Gallery;

/// <summary>The pages of the gallery: each rig's animations, the skin families, the weapons and the interface pieces.</summary>
public static class GalleryPages
{
    private const int MovesPerPage = 12;
    private const int SkinsPerPage = 48;

    /// <summary>Every page, in order.</summary>
    public static IReadOnlyList<GalleryPage> All()
    {
        GameRigs.RegisterSprites();
        var pages = new List<GalleryPage>();
        foreach (var (name, rig) in GameRigs.All)
        {
            var moves = rig.Animations.Select(a => a.Name).ToList();
            // A rig with 30 moves gets three pages of 12, 12 and 6, all with the same title; a rig
            // without moves gets none.
            for (var start = 0; start < moves.Count; start += MovesPerPage)
            {
                var chunk = moves.Skip(start).Take(MovesPerPage).ToList();
                pages.Add(new GalleryPage($"{Title(name)} moves", parent => MovesPage(parent, rig, ShowcaseSkin(name), chunk)));
            }
        }

        for (var first = 1; first <= HeroLooks.Count; first += SkinsPerPage)
        {
            // The builder runs long after this loop, when first has moved past the end, so the
            // page keeps its own copy of its range.
            var from = first;
            var to = Math.Min(first + SkinsPerPage - 1, HeroLooks.Count);
            pages.Add(new GalleryPage($"Hero skins {from}-{to}", parent => HeroSkinsPage(parent, from, to)));
        }

        pages.Add(new GalleryPage("Enemies and allies", EnemiesPage));
        pages.Add(new GalleryPage("Weapons", WeaponsPage));
        pages.Add(new GalleryPage("Interface", GalleryInterfacePage.Build));
        // MinigameBuilder returns its root hidden, and showing it starts the run, so the page has
        // to activate it.
        pages.Add(new GalleryPage("Minigame", parent => Minigame.MinigameBuilder.Build(parent).SetActive(true)));
        pages.Add(new GalleryPage("Small popups", Popups.SmallPopupsGallery.Build));
        return pages;
    }

    /// <summary>
    /// Needs a name of at least one character; "hero" becomes "Hero".
    /// </summary>
    private static string Title(string rigName) => char.ToUpperInvariant(rigName[0]) + rigName[1..];

    private static string? ShowcaseSkin(string rigName) => rigName switch
    {
        "hero" => "90",
        "enemy" => "enemy-2",
        "ally" => "poppy",
        _ => null,
    };

    private static void MovesPage(RectTransform parent, Rig rig, string? skin, IReadOnlyList<string> moves)
    {
        var grid = GalleryWidgets.Grid(parent, new Vector2(330f, 400f), 3, 18f);
        // Fits the longer side of the rig's bounds to 250 units: bounds 100 wide and 125 high give
        // a scale of 2.
        var scale = 250f / Math.Max(rig.Bounds.Height, rig.Bounds.Width);
        foreach (var move in moves)
        {
            var figure = GalleryWidgets.FigureCard(grid, rig, skin, move, move, scale);
            figure.FlipX = rig == GameRigs.Enemy;
        }
    }

    private static void HeroSkinsPage(RectTransform parent, int from, int to)
    {
        var grid = GalleryWidgets.Grid(parent, new Vector2(164f, 200f), 6, 10f);
        for (var n = from; n <= to; n++)
        {
            var skin = n.ToString(CultureInfo.InvariantCulture);
            var figure = GalleryWidgets.FigureCard(grid, GameRigs.Hero, null, "idle", skin, 1.05f);
            // The figure is created without a skin and dressed here, with n serving as both the
            // skin's name and the number passed along with it.
            FigureFactory.WearWithWeapon(figure, skin, n);
        }
    }

    private static void EnemiesPage(RectTransform parent)
    {
        var grid = GalleryWidgets.Grid(parent, new Vector2(250f, 300f), 4, 14f);
        // Ordinal order puts bosses first, then enemies, then the guard, and compares digits as
        // text, so "enemy-10" would come before "enemy-2".
        foreach (var skin in GameRigs.Enemy.SkinNames.Where(s => s.StartsWith("enemy-", StringComparison.Ordinal) || s.StartsWith("boss-", StringComparison.Ordinal) || s == "guard").Order(StringComparer.Ordinal))
        {
            var scale = skin.StartsWith("boss-", StringComparison.Ordinal) ? 1.3f : 1.5f;
            var figure = GalleryWidgets.FigureCard(grid, GameRigs.Enemy, skin, "idle", skin, scale);
            figure.FlipX = true;
        }

        foreach (var skin in AllyLooks.Names)
        {
            GalleryWidgets.FigureCard(grid, GameRigs.Ally, skin, "tied", skin, 1.5f);
        }
    }

    private static void WeaponsPage(RectTransform parent)
    {
        var grid = GalleryWidgets.Grid(parent, new Vector2(96f, 160f), 10, 6f);
        // Starts at 2, which leaves out the plain sword of the minions, WeaponLooks.EnemySword.
        for (var n = 2; n <= HeroLooks.Count; n++)
        {
            var sprite = SpriteLibrary.Load(WeaponSprites.PathOf(n));
            // A number for which the library returns no sprite is skipped without leaving an empty
            // cell.
            if (sprite != null)
            {
                GalleryWidgets.SpriteCard(grid, sprite, n.ToString(CultureInfo.InvariantCulture), new Vector2(40f, 112f));
            }
        }
    }
}
