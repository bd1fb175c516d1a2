/*
 * Lets RectTween animate any channel as a Vector2: Read supplies the start value when the tween
 * begins, and Write stores the interpolated vector at each step.
 */
using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Tweening;

/// <summary>Reads and writes one placement channel of a transform; single-axis channels keep the other axis.</summary>
internal static class RectChannels
{
    /// <summary>
    /// Single-axis channels return both axes, as Write later ignores the one not driven. Rotation
    /// takes the last arm, with its degrees in X and Y zero.
    /// </summary>
    public static Vector2 Read(RectTransform t, RectChannel channel) => channel switch
    {
        RectChannel.AnchoredPosition or RectChannel.AnchoredX or RectChannel.AnchoredY => t.AnchoredPosition,
        RectChannel.Position or RectChannel.PositionX or RectChannel.PositionY => t.Position,
        RectChannel.LocalPosition or RectChannel.LocalX => t.LocalPosition,
        RectChannel.Scale => t.LocalScale,
        RectChannel.Size => t.Size,
        _ => new Vector2(t.LocalRotation, 0f),
    };

    public static void Write(RectTransform t, RectChannel channel, Vector2 v)
    {
        switch (channel)
        {
            case RectChannel.AnchoredPosition:
                t.AnchoredPosition = v;
                break;
            // For a tween from (10, 50) to x 30 the end value is (30, 0), so halfway v is (20,
            // 25). Only 20 is stored and Y keeps its current value, so an AnchoredY tween can run
            // alongside.
            case RectChannel.AnchoredX:
                t.AnchoredPosition = t.AnchoredPosition with { X = v.X };
                break;
            case RectChannel.AnchoredY:
                t.AnchoredPosition = t.AnchoredPosition with { Y = v.Y };
                break;
            case RectChannel.Position:
                t.Position = v;
                break;
            case RectChannel.PositionX:
                t.Position = t.Position with { X = v.X };
                break;
            case RectChannel.PositionY:
                t.Position = t.Position with { Y = v.Y };
                break;
            case RectChannel.LocalPosition:
                t.LocalPosition = v;
                break;
            case RectChannel.LocalX:
                t.LocalPosition = t.LocalPosition with { X = v.X };
                break;
            case RectChannel.Scale:
                t.LocalScale = v;
                break;
            case RectChannel.Size:
                t.Size = v;
                break;
            // Rotation lands here, as would a new enum member without its own case, so extend both
            // switches together.
            default:
                t.LocalRotation = v.X;
                break;
        }
    }
}
