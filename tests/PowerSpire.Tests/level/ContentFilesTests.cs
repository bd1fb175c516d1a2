/*
 * Checks that content text is read only from inside its folder. The constructor builds a temporary
 * content tree and clears the shared log, and Dispose removes the folder. ReadText returns null
 * both for a refused path and for a missing file, so the tests use the log to tell the two apart.
 */
using PowerSpire.Level;
using PowerSpire.Platform;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Level;

public sealed class ContentFilesTests : IDisposable
{
    private readonly TestDataFolder _folder = new();

    public ContentFilesTests()
    {
        Directory.CreateDirectory(Path.Combine(Content, "level-config"));
        File.WriteAllText(Path.Combine(Content, "level-config", "level-1.json"), "{\"gold\":1}");
        // Lies beside the content folder and really exists, so a null for "../secret" comes from
        // the refusal and not from a missing file.
        File.WriteAllText(_folder.File("secret.json"), "{\"secret\":1}");
        Log.ClearRecent();
    }

    private string Content => _folder.File("content");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("../secret")]
    [InlineData("level-config/../../secret")]
    [InlineData("level-config/../level-config/../../secret")]
    public void A_path_that_leaves_the_content_folder_reads_nothing_and_is_logged(string resourcePath)
    {
        Assert.Null(ContentFiles.ReadText(Content, resourcePath));
        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Error && l.Message.Contains("rejected", StringComparison.Ordinal));
    }

    [Fact]
    public void A_path_inside_the_folder_reads_its_file_and_a_missing_one_reads_nothing_quietly()
    {
        Assert.Equal("{\"gold\":1}", ContentFiles.ReadText(Content, "level-config/level-1"));
        Assert.Null(ContentFiles.ReadText(Content, "level-config/level-2"));
        Assert.DoesNotContain(Log.Recent, l => l.Level >= LogLevel.Warning);
    }
}
