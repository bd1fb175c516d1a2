using System.Collections;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Routines;

/// <summary>A running timed routine; yield it from another routine to wait for it.</summary>
public sealed class Coroutine
{
    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    /// <summary>The component that runs it.</summary>
    public Component Owner { get; }

    /// <summary>True once it ended or was stopped.</summary>
    public bool IsDone { get; internal set; }

    internal Stack<IEnumerator> Stack { get; } = new();

    internal object? Waiting { get; set; }

    /// <summary>Frame in which it last ran, so a routine started or resumed mid-frame does not run twice in it.</summary>
    internal long AdvancedFrame { get; set; } = -1;
}
