using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Ui;

/// <summary>Hands Escape and Enter, as the engine's key input reports them, to the front-most <see cref="KeyTargets"/> layer.</summary>
public sealed class KeyShortcuts : Component
{
    /// <summary>The layer keys speak to now: the front-most one on screen, or null.</summary>
    public static KeyTargets? TopLayer() =>
        Engine.HasCurrent ? DrawOrder.FrontMost<KeyTargets>(Engine.Current.Roots) : null;

    /// <inheritdoc/>
    protected override void Update()
    {
        var keys = KeyInput.Current;
        if (keys == null)
        {
            return;
        }

        if (keys.WasPressed(Key.Escape))
        {
            TopLayer()?.Press(Key.Escape);
        }

        if (keys.WasPressed(Key.Enter))
        {
            TopLayer()?.Press(Key.Enter);
        }
    }
}
