using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Figures;

/// <summary>
/// A named look: for each slot and key name the attachment to show, and optional slot colours.
/// Skins combine (a body skin plus a weapon skin); later entries override earlier ones.
/// </summary>
public sealed class FigureSkin
{
    private readonly Dictionary<(string Slot, string Key), PartAttachment> _attachments = [];
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);

    /// <summary>Creates an empty skin.</summary>
    public FigureSkin(string name) => Name = name;

    /// <summary>Name the skin is found by.</summary>
    public string Name { get; }

    /// <summary>Number of attachments held.</summary>
    public int AttachmentCount => _attachments.Count;

    /// <summary>Slots whose colour the skin sets.</summary>
    public IEnumerable<string> ColoredSlots => _colors.Keys;

    /// <summary>Every (slot, key) the skin fills, with its attachment.</summary>
    public IEnumerable<KeyValuePair<(string Slot, string Key), PartAttachment>> Attachments => _attachments;

    /// <summary>Builds a new skin holding <paramref name="a"/> and then <paramref name="b"/> (b wins where both fill a slot).</summary>
    public static FigureSkin Combine(string name, FigureSkin a, FigureSkin b)
    {
        var skin = new FigureSkin(name);
        skin.AddSkin(a);
        skin.AddSkin(b);
        return skin;
    }

    /// <summary>Sets the attachment for a slot's own key (the key equal to the slot's name).</summary>
    public FigureSkin SetAttachment(string slot, PartAttachment attachment) => SetAttachment(slot, slot, attachment);

    /// <summary>Sets the attachment shown when the slot asks for a key name.</summary>
    public FigureSkin SetAttachment(string slot, string key, PartAttachment attachment)
    {
        _attachments[(slot, key)] = attachment;
        return this;
    }

    /// <summary>Hides a slot's own key in this skin.</summary>
    public FigureSkin Hide(string slot) => SetAttachment(slot, slot, PartAttachment.Hidden);

    /// <summary>Sets a colour multiplied into everything the slot shows.</summary>
    public FigureSkin SetColor(string slot, Color color)
    {
        _colors[slot] = color;
        return this;
    }

    /// <summary>The attachment for a slot and key, or null when this skin does not fill it.</summary>
    public PartAttachment? GetAttachment(string slot, string key) => _attachments.TryGetValue((slot, key), out var a) ? a : null;

    /// <summary>The skin's colour for a slot, if it sets one.</summary>
    public bool TryGetColor(string slot, out Color color) => _colors.TryGetValue(slot, out color);

    /// <summary>Copies every entry of another skin into this one, replacing what both fill.</summary>
    public FigureSkin AddSkin(FigureSkin other)
    {
        foreach (var pair in other._attachments)
        {
            _attachments[pair.Key] = pair.Value;
        }

        foreach (var pair in other._colors)
        {
            _colors[pair.Key] = pair.Value;
        }

        return this;
    }
}
