/*
 * Paints the page backgrounds and gathers them in one ChallengeBackgroundData: five named scenes
 * and a list of premium skylines. Data pairs a name with a painter, and Make adds the bottom shade
 * and passes both on to ChallengeArt. The painters share one canvas size with y pointing up and
 * work from back to front, starting with a fill of the whole canvas. Variety comes from arithmetic
 * on loop indices and a seed, not from random numbers, so a given seed gives the same picture.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Ui.Challenge;

namespace PowerSpire.Scenes.Challenge;

/// <summary>The painted page backgrounds: five premium skylines, the minigame's field, and the spare scenes.</summary>
internal static class ChallengeBackgrounds
{
    /// <summary>
    /// Many painters also hold fixed coordinates that assume 400 by 460, such as a centre at x 200,
    /// so a change here does not rescale the scenes.
    /// </summary>
    private static readonly Vector2 Size = new(400, 460);

    /// <summary>The full set, as the pages pick from it.</summary>
    public static ChallengeBackgroundData Data()
    {
        var data = new ChallengeBackgroundData
        {
            bgBoss = Make("boss", PaintField),
            bgMarble = Make("marble", c => PaintTiles(c, ChallengePalette.Stone, Color.FromHex("#8e93b0"))),
            bgBattle = Make("battle", c => PaintSkyline(c, Color.FromHex("#ffb36b"), Color.FromHex("#7a2a3f"), Color.FromHex("#3a1020"), 3)),
            bgBridge = Make("bridge", PaintBridge),
            bgCake = Make("cake", PaintHoneycomb),
        };
        // ChallengePalette.Premium needs at least PREMIUM_BACKGROUNDS entries, or the index below
        // runs out of range.
        for (var i = 0; i < ChallengeBackgroundData.PREMIUM_BACKGROUNDS; i++)
        {
            var (low, high, towers) = ChallengePalette.Premium[i];
            // A for loop has one variable for all its passes, so a painter that ran after the loop
            // would see the final i. The copy gives the lambda its own value.
            var seed = i;
            data.bgPremium.Add(Make("premium-" + i, c => PaintSkyline(c, low, high, towers, seed)));
        }

        return data;
    }

    /// <summary>
    /// The shade is painted after the scene so that it lies on top; it fades from 0.35 at the
    /// bottom edge to nothing at y 120.
    /// </summary>
    private static Sprite Make(string name, Action<IShapeCanvas> paint) => ChallengeArt.Make("challenge/bg-" + name, Size, c =>
    {
        paint(c);
        // A soft shade at the bottom keeps the tower label readable.
        c.FillGradient(new Rect(0, 0, Size.X, 120), Color.Black.WithAlpha(0.35f), Color.Black.WithAlpha(0f));
    });

    /// <summary>
    /// The seed shifts the disc in the sky and both rows of towers: seed 3 puts the disc at x 180,
    /// seed 4 at x 140.
    /// </summary>
    private static void PaintSkyline(IShapeCanvas c, Color low, Color high, Color towers, int seed)
    {
        c.FillGradient(new Rect(0, 0, Size.X, Size.Y), low, high);
        c.FillCircle(new Vector2(300 - (seed * 40), 360), 46f, Color.White.WithAlpha(0.8f));
        c.FillCircle(new Vector2(300 - (seed * 40), 360), 60f, Color.White.WithAlpha(0.15f));
        var far = towers.Shade(1.5f).WithAlpha(0.55f);
        // Far row: 46-wide towers 62 apart, their heights kept within 150 to 239 by the remainder.
        // Seed 3 puts the first at x 11 with height 219.
        for (var i = 0; i < 7; i++)
        {
            var x = (i * 62) + ((seed * 17) % 30) - 10;
            var h = 150 + (((i * 37) + (seed * 23)) % 90);
            Tower(c, x, 90, 46, h, far, low);
        }

        // Near row, painted over the far one and standing lower. With seed 3 the second tower gets
        // x 131 and height 150.
        for (var i = 0; i < 4; i++)
        {
            var x = (i * 108) + 10 + ((seed * 11) % 20);
            var h = 120 + (((i * 53) + (seed * 29)) % 110);
            Tower(c, x, 40, 70, h, towers, high.Shade(1.3f));
        }

        // The ground goes last so that it lies over the feet of the near towers.
        c.FillEllipse(new Vector2(200, 20), 260f, 70f, towers.Shade(0.7f));
    }

    /// <summary>
    /// The roof overhangs the wall by 8 on both sides and rises by 0.8 of its width. Windows start
    /// 34 below the wall top and repeat every 34 while above y + 16: with y 40 and h 150 they land
    /// at 156, 122 and 88. A wall of 50 or less gets none.
    /// </summary>
    private static void Tower(IShapeCanvas c, float x, float y, float w, float h, Color body, Color window)
    {
        c.FillRect(new Rect(x, y, w, h), body);
        c.FillTriangle(new Vector2(x - 8, y + h), new Vector2(x + w + 8, y + h), new Vector2(x + (w / 2), y + h + (w * 0.8f)), body);
        for (var row = y + h - 34; row > y + 16; row -= 34)
        {
            c.FillRoundedRect(new Rect(x + (w / 2) - 7, row, 14, 18), 6f, window.WithAlpha(0.8f));
        }
    }

    // The minigame's field: sand, a wall, a tree and the two lamps.
    private static void PaintField(IShapeCanvas c)
    {
        c.FillGradient(new Rect(0, 0, Size.X, Size.Y), Color.FromHex("#bfe8ff"), Color.FromHex("#5fb8f0"));
        c.FillRect(new Rect(0, 250, Size.X, 70), Color.FromHex("#f2a7b8"));
        c.FillRect(new Rect(0, 310, Size.X, 10), Color.FromHex("#d9798f"));
        // Sand comes after the wall and overlaps its lowest 5 units, so no sky shows between them.
        c.FillRect(new Rect(0, 0, Size.X, 255), ChallengePalette.Sand);
        for (var i = 0; i < 6; i++)
        {
            // The remainder scatters the heights to 40, 87, 134, 181, 78 and 125, which keeps the
            // marks below the red line at 196.
            c.FillEllipse(new Vector2(30 + (i * 70), 40 + ((i * 47) % 150)), 22f, 6f, ChallengePalette.Sand.Shade(0.9f));
        }

        c.FillRect(new Rect(0, 196, Size.X, 8), ChallengePalette.Red);
        c.FillRect(new Rect(300, 250, 18, 90), Color.FromHex("#7a4a2a"));
        c.FillCircle(new Vector2(290, 360), 44f, Color.FromHex("#3f9a4a"));
        c.FillCircle(new Vector2(330, 350), 36f, Color.FromHex("#4fb35a"));
        c.FillRoundedRect(new Rect(40, 256, 124, 62), 28f, ChallengePalette.Ink);
        c.FillCircle(new Vector2(72, 287), 22f, ChallengePalette.Red);
        c.FillCircle(new Vector2(132, 287), 22f, ChallengePalette.Green);
    }

    private static void PaintTiles(IShapeCanvas c, Color light, Color dark)
    {
        c.FillRect(new Rect(0, 0, Size.X, Size.Y), light);
        for (var y = 0; y < Size.Y; y += 80)
        {
            // Evaluated left to right, this gives 0 on even rows and 80 on odd ones; with steps of
            // 160 that makes a checkerboard.
            for (var x = (y / 80) % 2 * 80; x < Size.X; x += 160)
            {
                c.FillRect(new Rect(x, y, 80, 80), dark.WithAlpha(0.5f));
            }
        }
    }

    private static void PaintBridge(IShapeCanvas c)
    {
        c.FillGradient(new Rect(0, 0, Size.X, Size.Y), Color.FromHex("#1d2a66"), Color.FromHex("#0b0f2a"));
        for (var i = 0; i < 5; i++)
        {
            c.FillRect(new Rect(20 + (i * 76), 150, 60, 22), ChallengePalette.Stone.WithAlpha(0.85f));
            c.FillRect(new Rect(20 + (i * 76), 200, 60, 22), ChallengePalette.Stone.WithAlpha(0.6f));
        }
    }

    private static void PaintHoneycomb(IShapeCanvas c)
    {
        c.FillRect(new Rect(0, 0, Size.X, Size.Y), Color.FromHex("#f0a63a"));
        // Allocated once outside the loops, because stack memory is freed only when the method
        // returns and would otherwise grow with every cell.
        Span<Vector2> hex = stackalloc Vector2[6];
        for (var row = 0; row < 9; row++)
        {
            for (var col = 0; col < 8; col++)
            {
                // Odd rows shift by 28, half the column step, so their cells sit between those of
                // the rows next to them.
                var center = new Vector2((col * 56) + (row % 2 * 28), row * 54);
                for (var k = 0; k < 6; k++)
                {
                    // Sine for x and cosine for y put the first corner straight up. A cell is then
                    // about 52 wide, and the step of 56 leaves a thin line of the base colour.
                    var a = MathF.PI / 3f * k;
                    hex[k] = center + new Vector2(MathF.Sin(a) * 30f, MathF.Cos(a) * 30f);
                }

                c.FillPolygon(hex, Color.FromHex("#ffc85a"));
            }
        }

        c.FillCircle(new Vector2(200, 240), 70f, Color.FromHex("#c77a1a"));
        c.FillCircle(new Vector2(200, 240), 58f, Color.FromHex("#ffd98a"));
    }
}
