/*
 * Holds one slot's attachment and colour keys, with their times in separate arrays so that each
 * sample looks up a time and then reads the key found.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Platform.Figures;

/// <summary>Attachment switches and colour keys of one slot; a flash is left out when flashes are off.</summary>
internal sealed class SlotTimeline(int slot, AttachmentKey[] attachments, ColorKey[] colors, bool flash = false)
{
    private readonly float[] _attachmentTimes = KeyTimes.Of(attachments, k => k.Time);
    private readonly float[] _colorTimes = KeyTimes.Of(colors, k => k.Time);

    public int Slot { get; } = slot;

    public bool IsFlash { get; } = flash;

    public bool HasAttachments => attachments.Length > 0;

    public bool HasColors => colors.Length > 0;

    public string? SampleAttachment(float time) => attachments[KeyTimes.Locate(_attachmentTimes, time, out _)].Name;

    public Color SampleColor(float time)
    {
        var i = KeyTimes.Locate(_colorTimes, time, out var share);
        var a = colors[i];
        // A share of zero returns the key's own colour without reading colors[i + 1], which would
        // be out of range for the last key.
        return share <= 0f ? a.Color : Color.Lerp(a.Color, colors[i + 1].Color, a.Ease.Apply(share));
    }
}
