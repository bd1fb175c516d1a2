namespace PowerSpire.Game;

/// <summary>The parsed skin catalogue: every skin in display order.</summary>
public sealed class SkinConfig
{
    /// <summary>The catalogue entries.</summary>
    public List<SkinInfo> skins = [];
}
