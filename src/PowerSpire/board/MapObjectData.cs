using PowerSpire.Platform.Scenes;

namespace PowerSpire.Board;

/// <summary>Templates the floors place besides their slot targets.</summary>
public sealed class MapObjectData
{
    /// <summary>The special key put on a floor whose record carries one.</summary>
    public Template? keySpecial;
}
