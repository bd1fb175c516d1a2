/*
 * Checks how ResourceLoader maps a path without extension to a JSON file under its content folder,
 * and how it answers missing or rejected paths. The constructor builds a fresh folder with one
 * resource inside the content folder and one file beside it, and Dispose removes the test folder's
 * hold on it. Since a missing and a rejected path both give null, the tests tell them apart by the
 * log, which is static and therefore cleared first.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Resources;

namespace PowerSpire.Tests.Platform.Resources;

public sealed class ResourceLoaderTests : IDisposable
{
    private readonly TestDataFolder _folder = new();
    private readonly ResourceLoader _loader;

    public ResourceLoaderTests()
    {
        var content = Path.Combine(_folder.Path, "content");
        Directory.CreateDirectory(Path.Combine(content, "level-config"));
        File.WriteAllText(Path.Combine(content, "level-config", "level-7.json"), "{\"level\":7}");
        // This file really exists one level above the content folder, so a path that climbed out
        // would return "outside" instead of null.
        File.WriteAllText(Path.Combine(_folder.Path, "secret.json"), "outside");
        _loader = new ResourceLoader(content);
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_resource_path_reads_the_json_file_under_the_content_folder()
    {
        Assert.Equal("{\"level\":7}", _loader.LoadText("level-config/level-7"));
        Assert.True(_loader.Exists("level-config/level-7"));
    }

    [Fact]
    public void A_missing_resource_is_null_with_a_log_line()
    {
        Log.ClearRecent();

        Assert.Null(_loader.LoadText("level-config/level-999"));
        Assert.True(Log.Contains("level-config/level-999"));
    }

    /// <summary>
    /// The doubled slash, the leading dot and the backslash would stay inside the folder if
    /// resolved, but are rejected for their form.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("level-config/../../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("level-config//level-7")]
    [InlineData("./level-config/level-7")]
    [InlineData("level-config\\level-7")]
    [InlineData("C:/secret")]
    [InlineData("")]
    public void Paths_that_could_leave_the_content_folder_are_rejected(string path)
    {
        Log.ClearRecent();

        Assert.Null(_loader.LoadText(path));
        Assert.True(Log.Contains("rejected"));
    }

    [Fact]
    public void A_probe_reads_the_file_and_a_missing_one_reads_nothing_quietly()
    {
        Log.ClearRecent();

        Assert.Equal("{\"level\":7}", _loader.TryLoadText("level-config/level-7"));
        Assert.Null(_loader.TryLoadText("level-config/level-999"));
        // Unlike LoadText, a probe for a missing file must log nothing at warning level or above.
        Assert.DoesNotContain(Log.Recent, l => l.Level >= LogLevel.Warning);
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("level-config/../../secret")]
    [InlineData("level-config/../level-config/../../secret")]
    public void A_probe_that_would_leave_the_content_folder_reads_nothing_and_is_logged(string path)
    {
        Log.ClearRecent();

        Assert.Null(_loader.TryLoadText(path));
        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Error && l.Message.Contains("rejected", StringComparison.Ordinal));
    }
}
