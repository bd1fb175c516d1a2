using PowerSpire.Platform.Rendering;

namespace PowerSpire.Board;

/// <summary>The pictures of a tower that belongs to the hero.</summary>
public sealed class CastleSkin
{
    /// <summary>The tower's body.</summary>
    public Sprite? inside;

    /// <summary>The tower's foundation.</summary>
    public Sprite? root;

    /// <summary>The tower's roof.</summary>
    public Sprite? roof;

    /// <summary>A floor's room.</summary>
    public Sprite? floor;
}
