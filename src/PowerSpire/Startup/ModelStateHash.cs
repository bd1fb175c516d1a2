using PowerSpire.Game;
using PowerSpire.Platform.Hosting.Replay;

namespace PowerSpire.Startup;

/// <summary>Adds the player model's saved fields (and the level in play) to a session's state digest.</summary>
public static class ModelStateHash
{
    /// <summary>Registers the model's part of the digest (once is enough; again changes nothing).</summary>
    public static void Register() => StateHash.AddPart("model", Add);

    private static void Add(StateHash hash)
    {
        hash.Add(MainModel.level);
        hash.Add(MainModel.levelPlaying);
        hash.Add(MainModel.totalGold);
        hash.Add(MainModel.totalDiamond);
        hash.Add(MainModel.keyCount);
        hash.Add(MainModel.piggyBankGold);
        hash.Add(MainModel.soundState);
        hash.Add(MainModel.musicState);
        hash.Add(MainModel.vibraState);
        hash.Add(MainModel.currentTreasureSkinIndex);
        hash.Add(MainModel.backgroundIndex);
        hash.Add(MainModel.usedSkin);
        AddList(hash, MainModel.unlockedSkins);
        AddList(hash, MainModel.levelsChallengePassed);
        AddList(hash, MainModel.levelsChallengePaid);
    }

    private static void AddList(StateHash hash, List<string> list)
    {
        hash.Add(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            hash.Add(list[i]);
        }
    }
}
