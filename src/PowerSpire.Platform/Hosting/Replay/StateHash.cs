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
    private static readonly List<(string Name, Action<StateHash> Part)> s_parts = [];
    private static readonly StateHash s_shared = new();
    private ulong _value = Offset;

    private StateHash()
    {
    }

    /// <summary>The digest so far.</summary>
    public ulong Value => _value;

    /// <summary>Adds a named part the game hashes in (its model's saved fields); a second one of the name replaces the first.</summary>
    public static void AddPart(string name, Action<StateHash> part)
    {
        s_parts.RemoveAll(p => p.Name == name);
        s_parts.Add((name, part));
        s_parts.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
    }

    /// <summary>The digest of the engine's present state, as 16 hex digits.</summary>
    public static string Of(Engine engine) => Format(Compute(engine));

    /// <summary>The digest of the engine's present state (walks the tree by index: taking it makes nothing).</summary>
    public static ulong Compute(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);

        // One digest at a time, on the main thread: the same object serves every frame.
        var hash = s_shared;
        hash._value = Offset;
        hash.Add(engine.Clock.FrameCount);
        hash.Add((long)SessionRandom.Shared.State);
        hash.Add(SessionRandom.Shared.Draws);
        hash.Add(engine.Scenes.ActiveSceneName);
        var roots = engine.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            hash.AddTree(roots[i]);
        }

        for (var i = 0; i < s_parts.Count; i++)
        {
            hash.Add(s_parts[i].Name);
            s_parts[i].Part(hash);
        }

        return hash._value;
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
