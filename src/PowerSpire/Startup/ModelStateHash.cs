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
        hash.Add(MainModel.levelPlaying);
        var fields = StoredFieldTable.All;
        for (var i = 0; i < fields.Count; i++)
        {
            fields[i].AddTo(hash);
        }
    }
}
