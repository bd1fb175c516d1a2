using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Platform.Storage;

namespace PowerSpire.SaveLoop;

/// <summary>
/// Saves the player model through the real store into a data folder, over and over, printing "saved N" once each
/// save has returned, so a test that kills it at any moment knows which saves were acknowledged; or plays a level
/// to its win (<see cref="WinPlay"/>).
/// </summary>
public static class Program
{
    /// <summary>Arguments: the data folder, and "win" to play a level to its win instead. Runs until killed.</summary>
    public static int Main(string[] args)
    {
        if (args.Length is < 1 or > 2 || (args.Length == 2 && args[1] != "win"))
        {
            Console.Error.WriteLine("usage: PowerSpire.SaveLoop DATA-FOLDER [win]");
            return 2;
        }

        if (args.Length == 2)
        {
            return WinPlay.Run(args[0]);
        }

        // Held as the game holds it, so the test can see the system release it when the process is killed.
        using var folderLock = DataFolderLock.TryTake(args[0]);
        if (folderLock == null)
        {
            Console.Error.WriteLine("the data folder is in use");
            return 3;
        }

        PlayerPrefs.Store = new FileKeyValueStore(Path.Combine(args[0], FileKeyValueStore.DefaultFileName));
        MainModel.LoadGame();
        var stdout = Console.Out;
        for (var n = MainModel.totalGold + 1; ; n++)
        {
            MainModel.UpdateMoneyInfo(n, n % 1000);
            MainModel.level = n % 100;
            MainModel.AddUnlockSkin(n.ToString(CultureInfo.InvariantCulture));
            if (MainModel.unlockedSkins.Count > 50)
            {
                MainModel.unlockedSkins.RemoveAt(0);
            }

            MainModel.SaveGame();
            stdout.WriteLine(string.Create(CultureInfo.InvariantCulture, $"saved {n}"));
            stdout.Flush();
        }
    }
}
