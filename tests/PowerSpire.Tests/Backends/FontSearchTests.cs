/*
 * Checks the order in which font files are proposed and that the chosen one is logged. Candidates
 * takes the program's folder, the Windows folder (null elsewhere) and a callback that asks
 * fontconfig; the tests count calls to that callback to see when, or whether, it is used.
 */
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Backends;

public class FontSearchTests
{
    [Fact]
    public void On_windows_the_shipped_face_comes_first_then_the_system_folder_s_bold_faces_in_order()
    {
        var asked = 0;

        // ToList walks the whole sequence, so the zero count below proves that fontconfig is not
        // asked at any point on Windows.
        var found = FontSearch.Candidates(Path.Combine("D:", "Games", "PowerSpire"), Path.Combine("E:", "Win"), () =>
        {
            asked++;
            return "/never";
        }).ToList();

        Assert.Equal(
            [
                Path.Combine("D:", "Games", "PowerSpire", "fonts", "DejaVuSans-Bold.ttf"),
                Path.Combine("E:", "Win", "Fonts", "segoeuib.ttf"),
                Path.Combine("E:", "Win", "Fonts", "arialbd.ttf"),
                Path.Combine("E:", "Win", "Fonts", "verdanab.ttf"),
                Path.Combine("E:", "Win", "Fonts", "tahomabd.ttf"),
            ],
            found);
        Assert.Equal(0, asked);
    }

    [Theory]
    [InlineData("/opt/fonts/Preferred-Bold.ttf")]
    [InlineData(null)]
    public void Elsewhere_fontconfig_is_asked_only_after_the_shipped_face_and_before_the_usual_paths(string? answer)
    {
        var asked = 0;
        // Stepped by hand because the sequence is lazy: the callback must not run until the second
        // candidate is requested.
        using var places = FontSearch.Candidates("/games/ps", null, () =>
        {
            asked++;
            return answer;
        }).GetEnumerator();

        Assert.True(places.MoveNext());
        Assert.Equal(Path.Combine("/games/ps", "fonts", "DejaVuSans-Bold.ttf"), places.Current);
        Assert.Equal(0, asked);
        Assert.True(places.MoveNext());
        Assert.Equal(1, asked);
        // With a null answer the second candidate is already the first of the usual paths, so no
        // empty place is yielded.
        Assert.Equal(answer ?? "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", places.Current);
    }

    [Fact]
    public void The_face_chosen_is_named_in_the_log()
    {
        Log.ClearRecent();

        var made = FontAtlas.Prepare(null);

        // The path depends on the fonts of the machine, so the log line is compared with what
        // Prepare reports.
        Assert.NotNull(made);
        Assert.Contains(Log.Recent, l => l.Message == $"Text font: {made.Path}");
    }
}
