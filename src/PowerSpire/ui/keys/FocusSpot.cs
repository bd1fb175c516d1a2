using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui;

/// <summary>
/// Something the key focus can stand on: a button, or any object a <see cref="IFocusSource"/> offers (a floor the
/// hero can be dropped on), with its rectangle on the canvas as drawn this frame.
/// </summary>
public readonly record struct FocusSpot(GameObject Target, Rect Bounds, Button? Button, IFocusSource? Source)
{
    /// <summary>A button's spot.</summary>
    public static FocusSpot Of(Button button) => new(button.GameObject, button.Transform.CanvasBounds(), button, null);

    /// <summary>A spot offered by a source.</summary>
    public static FocusSpot Of(GameObject target, IFocusSource source) => new(target, target.Transform.CanvasBounds(), null, source);
}
