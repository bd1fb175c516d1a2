using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Figures;

/// <summary>
/// What a kind of figure is made of: bones in a hierarchy, slots in draw order, skins by name and animations by
/// name. Built once at start-up (skins may be made on first use) and shared by every figure of that kind.
/// </summary>
public sealed class Rig
{
    private readonly List<BoneData> _bones = [];
    private readonly List<SlotData> _slots = [];
    private readonly Dictionary<string, FigureSkin> _skins = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<FigureSkin>> _skinFactories = new(StringComparer.Ordinal);
    private readonly Dictionary<(string, string, string), FigureSkin> _combined = [];
    private readonly Dictionary<string, FigureAnimation> _animations = new(StringComparer.Ordinal);

    /// <summary>Creates an empty rig.</summary>
    public Rig(string name)
    {
        Name = name;
        DefaultSkin = new FigureSkin("default");
    }

    /// <summary>Name, used in log lines.</summary>
    public string Name { get; }

    /// <summary>Bones, parents before children.</summary>
    public IReadOnlyList<BoneData> Bones => _bones;

    /// <summary>Slots in draw order.</summary>
    public IReadOnlyList<SlotData> Slots => _slots;

    /// <summary>Parts every skin falls back on.</summary>
    public FigureSkin DefaultSkin { get; }

    /// <summary>Seconds over which a new animation blends in from the previous one.</summary>
    public float DefaultMix { get; set; }

    /// <summary>The figure's nominal box in rig units (origin at the feet), for sizing its object.</summary>
    public Rect Bounds { get; set; } = new(-50f, 0f, 100f, 140f);

    /// <summary>Names of every known skin.</summary>
    public IEnumerable<string> SkinNames => _skins.Keys.Union(_skinFactories.Keys);

    /// <summary>Every animation.</summary>
    public IEnumerable<FigureAnimation> Animations => _animations.Values;

    /// <summary>Adds a bone under a parent bone (null for the root); the parent must exist already.</summary>
    public BoneData AddBone(string name, string? parent, Vector2 position, float rotation = 0f, float length = 0f, Vector2? scale = null)
    {
        var parentIndex = parent == null ? -1 : FindBone(parent);
        if (parent != null && parentIndex < 0)
        {
            Log.Error($"==========Rig: Parent bone not found: {parent} (bone {name} of {Name})");
        }

        var bone = new BoneData(_bones.Count, name, parentIndex, position, rotation, scale ?? Vector2.One, length);
        _bones.Add(bone);
        return bone;
    }

    /// <summary>Adds a slot on a bone at the end of the draw order; a visible slot shows its own key name at set-up.</summary>
    public SlotData AddSlot(string name, string bone, bool visible = true)
    {
        var boneIndex = FindBone(bone);
        if (boneIndex < 0)
        {
            Log.Error($"==========Rig: Bone not found: {bone} (slot {name} of {Name})");
            boneIndex = 0;
        }

        var slot = new SlotData(_slots.Count, name, boneIndex, visible ? name : null);
        _slots.Add(slot);
        return slot;
    }

    /// <summary>Registers a skin under its name.</summary>
    public FigureSkin AddSkin(FigureSkin skin)
    {
        _skins[skin.Name] = skin;
        return skin;
    }

    /// <summary>Registers a skin made on first use.</summary>
    public void AddSkinLazy(string name, Func<FigureSkin> factory) => _skinFactories[name] = factory;

    /// <summary>True when a skin of that name exists or can be made.</summary>
    public bool HasSkin(string name) => _skins.ContainsKey(name) || _skinFactories.ContainsKey(name);

    /// <summary>The skin of a name, or null (no log line; callers log).</summary>
    public FigureSkin? FindSkin(string name)
    {
        if (_skins.TryGetValue(name, out var skin))
        {
            return skin;
        }

        if (_skinFactories.TryGetValue(name, out var factory))
        {
            skin = factory();
            _skins[name] = skin;
            return skin;
        }

        return null;
    }

    /// <summary>The skin made of two named skins (the second wins where both fill a slot), named "first+second" unless a name is given, kept for reuse; null when either is unknown.</summary>
    public FigureSkin? GetCombinedSkin(string first, string second, string? name = null)
    {
        name ??= first + "+" + second;
        if (_combined.TryGetValue((first, second, name), out var skin))
        {
            return skin;
        }

        var a = FindSkin(first);
        var b = FindSkin(second);
        if (a == null || b == null)
        {
            return null;
        }

        skin = FigureSkin.Combine(name, a, b);
        _combined[(first, second, name)] = skin;
        return skin;
    }

    /// <summary>Adds an animation and returns it for keying.</summary>
    public FigureAnimation AddAnimation(string name, float duration)
    {
        var animation = new FigureAnimation(this, name, duration);
        _animations[name] = animation;
        return animation;
    }

    /// <summary>The animation of a name, or null.</summary>
    public FigureAnimation? FindAnimation(string name) => _animations.TryGetValue(name, out var a) ? a : null;

    /// <summary>True when an animation of that name exists.</summary>
    public bool HasAnimation(string name) => _animations.ContainsKey(name);

    /// <summary>Index of a bone by name, -1 when absent.</summary>
    public int FindBone(string name)
    {
        for (var i = 0; i < _bones.Count; i++)
        {
            if (_bones[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Index of a slot by name, -1 when absent.</summary>
    public int FindSlot(string name)
    {
        for (var i = 0; i < _slots.Count; i++)
        {
            if (_slots[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }
}
