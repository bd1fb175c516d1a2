namespace PowerSpire.Scenes.Backgrounds;

/// <summary>What grows on the near hills of a background.</summary>
public enum BackgroundDeco
{
    /// <summary>Round leafy trees.</summary>
    Trees,

    /// <summary>Cacti.</summary>
    Cacti,

    /// <summary>Snowy pines.</summary>
    Pines,

    /// <summary>Dark spiky firs.</summary>
    Firs,

    /// <summary>Glowing rocks.</summary>
    Crystals,
}
