namespace PowerSpire.Game;

/// <summary>A skin offered free when a given level is won.</summary>
public sealed class RescueSkinInfo
{
    /// <summary>Skin name.</summary>
    public string skin = GameConstant.SKIN_DEFAULT_PLAYER;

    /// <summary>Index of the level whose win offers it.</summary>
    public int levelUnlock;

    /// <summary>The rescue entry of a catalogue skin.</summary>
    public static RescueSkinInfo From(SkinInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return new RescueSkinInfo { skin = info.skin, levelUnlock = info.rescue };
    }
}
