namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>What one frame painted into the sprite and text caches: paints, their pixels, their CPU time and the atlas pages made or grown.</summary>
public readonly record struct PaintFigures(int Paints, long Pixels, double Seconds, int PageChanges);
