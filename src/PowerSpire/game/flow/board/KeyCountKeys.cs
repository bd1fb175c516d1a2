using PowerSpire.Board;
using PowerSpire.Platform;

namespace PowerSpire.Game.Flow;

/// <summary>The level scene's view of the board's key counter: sits on the counter's object beside its <see cref="KeyCount"/>.</summary>
public sealed class KeyCountKeys : Component, ILevelKeys
{
    private KeyCount? _counter;

    /// <summary>The board's counter.</summary>
    public KeyCount counter => _counter ??= GameObject.GetComponent<KeyCount>() ?? throw new InvalidOperationException("KeyCountKeys needs a KeyCount on its object.");

    /// <inheritdoc/>
    public int value => counter.value;

    /// <inheritdoc/>
    public void Show() => counter.Show();
}
