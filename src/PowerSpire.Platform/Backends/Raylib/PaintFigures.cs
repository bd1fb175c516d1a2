namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>What one frame painted into the sprite and text caches: paints, their pixels, their CPU time, the atlas
/// pages made or grown, and whether it was a frame of room made ahead for a screen to come.</summary>
public readonly record struct PaintFigures(int Paints, long Pixels, double Seconds, int PageChanges, bool Ahead = false);
