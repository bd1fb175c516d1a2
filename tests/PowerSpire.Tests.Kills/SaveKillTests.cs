/*
 * Checks that saved progress survives a killed process. Each round starts a child that saves in a
 * loop and prints a line per save, kills it at a random moment, then opens the store it left
 * behind. The rounds share one folder, so each child continues on what the last one left and the
 * acknowledged count carries over.
 */
using System.Diagnostics;
using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Platform.Storage;

public sealed class SaveKillTests : IDisposable
{
    private const int Kills = 30;

    private readonly TestDataFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Killing_the_game_while_it_saves_never_corrupts_nor_loses_an_acknowledged_save_and_frees_its_folder()
    {
        var random = new Random(20261224);
        var prefs = _folder.File(FileKeyValueStore.DefaultFileName);
        var acknowledged = 0;

        for (var kill = 0; kill < Kills; kill++)
        {
            using var child = StartSaveLoop();
            var wanted = random.Next(1, 60);
            for (var seen = 0; seen < wanted && child.StandardOutput.ReadLine() is { } line; seen++)
            {
                acknowledged = Saved(line);
            }

            // The child has reported a save by now and still runs, so it must be holding the
            // folder lock.
            Assert.Null(DataFolderLock.TryTake(_folder.Path));

            // Somewhere inside the next few saves, which may be half written.
            Thread.SpinWait(random.Next(0, 200_000));
            child.Kill();
            child.WaitForExit();
            // Taken only after the exit is certain, and released at once so that the next child
            // can have the folder.
            using (var released = DataFolderLock.TryTake(_folder.Path))
            {
                Assert.NotNull(released);
            }

            // Lines printed before the kill can still wait in the pipe, and they count as
            // acknowledged too.
            while (child.StandardOutput.ReadLine() is { } late)
            {
                acknowledged = Saved(late);
            }

            // Cleared first, so the warnings checked below come from this opening of the store.
            Log.ClearRecent();
            var store = new FileKeyValueStore(prefs);

            Assert.DoesNotContain(Log.Recent, l => l.Level >= LogLevel.Warning && l.Message.Contains("unreadable", StringComparison.Ordinal));
            Assert.Empty(Directory.GetFiles(_folder.Path, "*.broken-*"));
            var coins = store.GetInt(GameConstant.PLAYER_PREF_USER_COIN);
            // More than acknowledged is fine: the kill can fall after a save is written but before
            // its line is printed.
            Assert.True(coins >= acknowledged, $"kill {kill}: saved {acknowledged} was acknowledged but the store holds {coins}");
            // Both values belong to one save, so 1234 coins must come with 234 diamonds; a mix of
            // two saves would break this.
            Assert.Equal(coins % 1000, store.GetInt(GameConstant.PLAYER_PREF_USER_DIAMOND));
            Assert.Empty(AtomicFile.TempFiles(prefs));
            Assert.Empty(AtomicFile.TempFiles(store.LastGoodPath));
        }

        Assert.True(acknowledged > Kills, "the child saved as it should");
    }

    private Process StartSaveLoop()
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "PowerSpire.SaveLoop.dll"));
        start.ArgumentList.Add(_folder.Path);
        return Process.Start(start) ?? throw new InvalidOperationException("the save loop did not start");
    }

    /// <summary>
    /// Turns "saved 123" into 123; a sign, a space or other text after the prefix throws.
    /// </summary>
    private static int Saved(string line) =>
        int.Parse(line.AsSpan("saved ".Length), NumberStyles.None, CultureInfo.InvariantCulture);
}
