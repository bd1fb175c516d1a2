using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Figures;

/// <summary>
/// A named animation of a rig: keyed bone rotations, translations and scales relative to the set-up pose,
/// attachment switches and slot colours, over a duration. Built once with the keying methods, then shared.
/// </summary>
public sealed class FigureAnimation
{
    private readonly Rig _rig;
    private readonly List<BoneTimeline> _bones = [];
    private readonly List<SlotTimeline> _slots = [];

    internal FigureAnimation(Rig rig, string name, float duration)
    {
        _rig = rig;
        Name = name;
        Duration = MathF.Max(0f, duration);
    }

    /// <summary>Name the animation is played by.</summary>
    public string Name { get; }

    /// <summary>Length of one play in seconds.</summary>
    public float Duration { get; }

    /// <summary>Number of timelines (for tests and checks).</summary>
    public int TimelineCount => _bones.Count + _slots.Count;

    /// <summary>Keys degrees added to a bone's set-up rotation.</summary>
    public FigureAnimation Rotate(string bone, params FigureKey[] keys) => Key(bone, BoneChannel.Rotate, keys);

    /// <summary>Keys an offset added to a bone's set-up position.</summary>
    public FigureAnimation Translate(string bone, params FigureKey[] keys) => Key(bone, BoneChannel.Translate, keys);

    /// <summary>Keys factors multiplied into a bone's set-up scale.</summary>
    public FigureAnimation Scale(string bone, params FigureKey[] keys) => Key(bone, BoneChannel.Scale, keys);

    /// <summary>
    /// False while the player asked for reduced motion: timelines keyed as flashes (<see cref="FlashAttach"/>,
    /// <see cref="FlashTint"/>) are left out, so sparks and hit tints do not blink. True at program start.
    /// </summary>
    public static bool ShowFlashes { get; set; } = true;

    /// <summary>Keys which attachment a slot shows (null hides it).</summary>
    public FigureAnimation Attach(string slot, params AttachmentKey[] keys) => AddSlotLine(slot, keys, [], flash: false);

    /// <summary>Keys a slot's colour and opacity.</summary>
    public FigureAnimation Tint(string slot, params ColorKey[] keys) => AddSlotLine(slot, [], keys, flash: false);

    /// <summary>Keys a brief flash shown on a slot (a spark, a muzzle flash), left out while <see cref="ShowFlashes"/> is off.</summary>
    public FigureAnimation FlashAttach(string slot, params AttachmentKey[] keys) => AddSlotLine(slot, keys, [], flash: true);

    /// <summary>Keys a brief flash of colour on a slot (a hit), left out while <see cref="ShowFlashes"/> is off.</summary>
    public FigureAnimation FlashTint(string slot, params ColorKey[] keys) => AddSlotLine(slot, [], keys, flash: true);

    /// <summary>Keys the same colour track on every slot (fades of the whole figure).</summary>
    public FigureAnimation TintAll(params ColorKey[] keys)
    {
        foreach (var slot in _rig.Slots)
        {
            Tint(slot.Name, keys);
        }

        return this;
    }

    /// <summary>Poses the figure at a time: with <paramref name="full"/> every bone and slot not keyed goes to its set-up values too.</summary>
    internal void Apply(FigurePose pose, float time, float alpha, bool full)
    {
        pose.BeginTargets(full);
        for (var i = 0; i < _bones.Count; i++)
        {
            var line = _bones[i];
            var (x, y) = line.Sample(time);
            pose.SetBoneTarget(line.Bone, line.Channel, x, y);
        }

        for (var i = 0; i < _slots.Count; i++)
        {
            var line = _slots[i];
            if (line.IsFlash && !ShowFlashes)
            {
                continue;
            }

            if (line.HasAttachments)
            {
                pose.SetAttachmentTarget(line.Slot, line.SampleAttachment(time));
            }

            if (line.HasColors)
            {
                pose.SetColorTarget(line.Slot, line.SampleColor(time));
            }
        }

        pose.BlendTargets(alpha);
    }

    private FigureAnimation AddSlotLine(string slot, AttachmentKey[] attachments, ColorKey[] colors, bool flash)
    {
        var index = SlotIndex(slot);
        if (index >= 0 && attachments.Length + colors.Length > 0)
        {
            _slots.Add(new SlotTimeline(index, Sorted(attachments, k => k.Time), Sorted(colors, k => k.Time), flash));
        }

        return this;
    }

    private static T[] Sorted<T>(T[] keys, Func<T, float> time)
    {
        var copy = (T[])keys.Clone();
        Array.Sort(copy, (a, b) => time(a).CompareTo(time(b)));
        return copy;
    }

    private FigureAnimation Key(string bone, BoneChannel channel, FigureKey[] keys)
    {
        var index = _rig.FindBone(bone);
        if (index < 0)
        {
            Log.Error($"==========FigureAnimation: Bone not found: {bone} (animation {Name} of {_rig.Name})");
        }
        else if (keys.Length > 0)
        {
            _bones.Add(new BoneTimeline(index, channel, Sorted(keys, k => k.Time)));
        }

        return this;
    }

    private int SlotIndex(string slot)
    {
        var index = _rig.FindSlot(slot);
        if (index < 0)
        {
            Log.Error($"==========FigureAnimation: Slot not found: {slot} (animation {Name} of {_rig.Name})");
        }

        return index;
    }
}
