using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Figures;

/// <summary>A drawing place of a rig: attached to a bone, drawn in rig order, showing the attachment of a key name.</summary>
public sealed class SlotData
{
    internal SlotData(int index, string name, int bone, string? setupAttachment)
    {
        Index = index;
        Name = name;
        Bone = bone;
        SetupAttachment = setupAttachment;
    }

    /// <summary>Draw position (earlier slots are drawn first, behind).</summary>
    public int Index { get; }

    /// <summary>Unique name, also how skins address the slot.</summary>
    public string Name { get; }

    /// <summary>Index of the bone the slot follows.</summary>
    public int Bone { get; }

    /// <summary>Key name shown in the set-up pose; null hides the slot until an animation shows it.</summary>
    public string? SetupAttachment { get; }

    /// <summary>Set-up colour, multiplied into the attachment's.</summary>
    public Color SetupColor { get; set; } = Color.White;
}
