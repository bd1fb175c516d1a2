using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>
/// A 64-bit digest of what a session's play has come to: the frame, the random source, the scene, every active
/// object by name with its texts (the board, the screens and the popups on top) and what the game adds (its
/// model). Positions are left out: they depend on how a renderer measures text, not on play.
/// </summary>
public sealed class StateHash
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;
    private static readonly SortedDictionary<string, Action<StateHash>> s_parts = new(StringComparer.Ordinal);
    private ulong _value = Offset;

    /// <summary>The digest so far.</summary>
    public ulong Value => _value;

    /// <summary>Adds a named part the game hashes in (its model's saved fields); a second one of the name replaces the first.</summary>
    public static void AddPart(string name, Action<StateHash> part) => s_parts[name] = part;

    /// <summary>The digest of the engine's present state, as 16 hex digits.</summary>
    public static string Of(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var hash = new StateHash();
        hash.Add(engine.Clock.FrameCount);
        hash.Add((long)SessionRandom.Shared.State);
        hash.Add(SessionRandom.Shared.Draws);
        hash.Add(engine.Scenes.ActiveSceneName);
        foreach (var root in engine.Roots)
        {
            hash.AddTree(root);
        }

        foreach (var (name, part) in s_parts)
        {
            hash.Add(name);
            part(hash);
        }

        return Format(hash._value);
    }

    /// <summary>A digest as the replay file and the log write it.</summary>
    public static string Format(ulong value) => value.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Adds a number.</summary>
    public void Add(long value)
    {
        for (var i = 0; i < 8; i++)
        {
            _value = (_value ^ (byte)(value >> (i * 8))) * Prime;
        }
    }

    /// <summary>Adds a text (its length first, so "ab"+"c" differs from "a"+"bc").</summary>
    public void Add(string? text)
    {
        text ??= string.Empty;
        Add(text.Length);
        foreach (var c in text)
        {
            _value = (_value ^ c) * Prime;
        }
    }

    private void AddTree(RectTransform transform)
    {
        var obj = transform.GameObject;
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        Add(obj.Name);
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Text text && text.Enabled)
            {
                Add(text.Value);
            }
        }

        var children = transform.Children;
        Add(children.Count);
        for (var i = 0; i < children.Count; i++)
        {
            AddTree(children[i]);
        }
    }
}
