namespace PowerSpire.Platform.Figures;

/// <summary>Attachment switches and colour keys of one slot.</summary>
internal sealed class SlotTimeline(int slot, AttachmentKey[] attachments, ColorKey[] colors)
{
    public int Slot { get; } = slot;

    public AttachmentKey[] AttachmentKeys { get; } = attachments;

    public ColorKey[] ColorKeys { get; } = colors;

    public bool HasAttachments => AttachmentKeys.Length > 0;

    public bool HasColors => ColorKeys.Length > 0;

    public string? SampleAttachment(float time)
    {
        var keys = AttachmentKeys;
        var name = keys[0].Name;
        for (var i = 1; i < keys.Length && keys[i].Time <= time; i++)
        {
            name = keys[i].Name;
        }

        return name;
    }

    public Color SampleColor(float time)
    {
        var keys = ColorKeys;
        if (time <= keys[0].Time)
        {
            return keys[0].Color;
        }

        for (var i = 0; i < keys.Length - 1; i++)
        {
            var a = keys[i];
            var b = keys[i + 1];
            if (time < b.Time)
            {
                var span = b.Time - a.Time;
                var t = span <= 0f ? 1f : a.Ease.Apply((time - a.Time) / span);
                return Color.Lerp(a.Color, b.Color, t);
            }
        }

        return keys[^1].Color;
    }
}
