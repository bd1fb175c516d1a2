using System.Diagnostics;
using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Platform.Storage;
using PowerSpire.SaveLoop;
using PowerSpire.Tests.Platform;
using PowerSpire.Ui.Treasure;

namespace PowerSpire.Tests.Game;

/// <summary>The real game killed at any moment after a win: on the next start nothing won is missing and nothing is paid twice.</summary>
public sealed class WinKillTests
{
    private const int Kills = 8;
    private const double Window = 5.0;
    private const int StartGold = 1000;
    private const int StartDiamond = 5;

    // Without keys the kill falls in the two seconds before the win screen or on it; with three, in the treasure room too.
    [Theory]
    [InlineData(0, 20270103)]
    [InlineData(GameConstant.MAX_KEY_COUNT, 20270104)]
    public async Task A_kill_in_the_five_seconds_after_the_winning_blow_loses_no_win_gold_or_key(int keys, int seed)
    {
        // Spread over the window: one kill in each eighth of it, at a random place inside.
        var random = new Random(seed);
        var moments = Enumerable.Range(0, Kills).Select(kill => (kill + random.NextDouble()) / Kills * Window).ToList();
        var folders = moments.Select(_ => new TestDataFolder()).ToList();
        try
        {
            // The games run side by side, each in a folder of its own; only the checks share the process-wide model.
            var runs = folders.Select((folder, kill) => Task.Run(() => KillAfterWin(folder, keys, moments[kill]))).ToList();
            var played = await Task.WhenAll(runs);
            for (var kill = 0; kill < Kills; kill++)
            {
                AssertNothingLost(played[kill], keys, $"kill {kill} at {moments[kill]:0.00} s");
            }
        }
        finally
        {
            folders.ForEach(folder => folder.Dispose());
        }
    }

    private static List<string> KillAfterWin(TestDataFolder folder, int keys, double moment)
    {
        WriteStartStore(folder, keys);
        var lines = new List<string> { folder.Path };
        using var child = StartChild(folder);
        ReadUntil(child, lines, "won");
        Thread.Sleep(TimeSpan.FromSeconds(moment / WinPlay.SPEED));
        child.Kill();
        child.WaitForExit();
        ReadUntil(child, lines, null);
        return lines;
    }

    private static void AssertNothingLost(List<string> lines, int keys, string kill)
    {
        ModelFixture.Fresh();
        PlayerPrefs.Store = new FileKeyValueStore(Path.Combine(Folder(lines), FileKeyValueStore.DefaultFileName));
        MainModel.LoadLevelConfig(WinPlay.Levels());
        MainModel.LoadGame();
        MainModel.SettlePendingWin();

        // The chests are paid in the order pressed; each one paid took one of the stored keys.
        var pressed = lines.Where(l => l.StartsWith("press ", StringComparison.Ordinal)).Select(l => l.Split(' ')).ToList();
        var paid = keys - MainModel.keyCount;
        Assert.InRange(paid, 0, pressed.Count);
        var chests = pressed.Take(paid).ToList();
        var chestGold = chests.Where(c => c[1] == nameof(ChestType.Gold)).Sum(c => int.Parse(c[2], CultureInfo.InvariantCulture));
        var chestDiamond = chests.Where(c => c[1] != nameof(ChestType.Gold)).Sum(c => int.Parse(c[2], CultureInfo.InvariantCulture));
        var detail = $"{kill}: {string.Join(" | ", lines)}";
        Assert.True(WinPlay.LEVEL + 1 == MainModel.level, detail);
        Assert.True(StartGold + WinPlay.LEVEL_GOLD + WinPlay.TREASURE_GOLD + chestGold == MainModel.totalGold, detail);
        Assert.True(StartDiamond + WinPlay.LEVEL_DIAMOND + chestDiamond == MainModel.totalDiamond, detail);
        Assert.True(WinPlay.TREASURE_GOLD + GameConstant.PLUS_GOLD == MainModel.piggyBankGold, detail);
        Assert.Null(MainModel.pendingWin);
    }

    private static string Folder(List<string> lines) => lines[0];

    private static void WriteStartStore(TestDataFolder folder, int keys)
    {
        var store = new FileKeyValueStore(folder.File(FileKeyValueStore.DefaultFileName));
        store.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, WinPlay.LEVEL);
        store.SetInt(GameConstant.PLAYER_PREF_USER_COIN, StartGold);
        store.SetInt(GameConstant.PLAYER_PREF_USER_DIAMOND, StartDiamond);
        store.SetInt(GameConstant.PLAYER_PREF_KEY_COUNT, keys);
        store.Save();
    }

    private static Process StartChild(TestDataFolder folder)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "PowerSpire.SaveLoop.dll"));
        start.ArgumentList.Add(folder.Path);
        start.ArgumentList.Add("win");
        return Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
    }

    private static void ReadUntil(Process child, List<string> lines, string? wanted)
    {
        while (child.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
            Assert.NotEqual("stuck", line);
            if (line == wanted)
            {
                return;
            }
        }

        Assert.True(wanted == null, "the game ended before it printed " + wanted);
    }
}
