using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Platform.Figures;

/// <summary>A slot colour (tint and opacity) at a time, with the ease towards the next key.</summary>
public readonly record struct ColorKey(float Time, Color Color, KeyEase Ease = KeyEase.Linear);
