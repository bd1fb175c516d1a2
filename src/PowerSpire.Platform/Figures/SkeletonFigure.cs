using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Platform.Figures;

/// <summary>
/// A skeletal figure on the canvas: a rig posed by its animation state each frame and drawn slot by slot as
/// sprites at the object's pivot (the rig's origin, its feet). Unknown animation or skin names log an error
/// and leave the figure as it was. Steady frames allocate nothing.
/// </summary>
public sealed class SkeletonFigure : Component, IDrawable
{
    private Rig? _rig;
    private FigurePose? _pose;
    private FigureAnimationState? _state;
    private bool _dirty = true;

    /// <summary>The rig shown; setting it starts a fresh pose and animation state with the rig's default parts.</summary>
    public Rig? Rig
    {
        get => _rig;
        set
        {
            _rig = value;
            _pose = value == null ? null : new FigurePose(value);
            _state = value == null ? null : new FigureAnimationState(value);
            _dirty = true;
        }
    }

    /// <summary>The animation tracks (subscribe to <see cref="FigureAnimationState.Complete"/> here).</summary>
    public FigureAnimationState AnimationState => _state ?? throw new InvalidOperationException("The figure has no rig.");

    /// <summary>The live pose.</summary>
    public FigurePose Pose => _pose ?? throw new InvalidOperationException("The figure has no rig.");

    /// <summary>The skin in use, or null.</summary>
    public FigureSkin? Skin => _pose?.Skin;

    /// <summary>Mirrors the figure horizontally (it faces the other way).</summary>
    public bool FlipX { get; set; }

    /// <summary>Rig units to the object's local units.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Colour multiplied into every part (flashes, fades).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Advance with real time instead of game time (screens shown while the game is paused).</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Speed of the whole figure; 0 freezes it.</summary>
    public float TimeScale
    {
        get => _state?.TimeScale ?? 1f;
        set
        {
            if (_state != null)
            {
                _state.TimeScale = value;
            }
        }
    }

    /// <summary>Creates an object holding a figure of a rig, optionally skinned and playing an animation.</summary>
    public static SkeletonFigure Create(RectTransform? parent, Rig rig, string? skin = null, string? animation = null, bool loop = true, string name = "Figure")
    {
        var obj = new GameObject(name, parent);
        var bounds = rig.Bounds;
        obj.Transform.SizeDelta = bounds.Size;
        obj.Transform.Pivot = new Vector2(-bounds.X / bounds.Width, -bounds.Y / bounds.Height);
        var figure = obj.AddComponent<SkeletonFigure>();
        figure.Rig = rig;
        if (skin != null)
        {
            figure.SetSkin(skin);
        }

        if (animation != null)
        {
            figure.SetAnimation(0, animation, loop);
        }

        return figure;
    }

    /// <summary>Plays an animation on a track now; null and an error line for an unknown name.</summary>
    public FigureTrackEntry? SetAnimation(int track, string name, bool loop)
    {
        _dirty = true;
        return _state?.SetAnimation(track, name, loop) ?? NoRig(name);
    }

    /// <summary>Queues an animation on a track (see <see cref="FigureAnimationState.AddAnimation"/>).</summary>
    public FigureTrackEntry? AddAnimation(int track, string name, bool loop, float delay = 0f)
    {
        _dirty = true;
        return _state?.AddAnimation(track, name, loop, delay) ?? NoRig(name);
    }

    /// <summary>Stops a track, keeping the pose.</summary>
    public void ClearTrack(int track) => _state?.ClearTrack(track);

    /// <summary>Stops every track, keeping the pose.</summary>
    public void ClearTracks() => _state?.ClearTracks();

    /// <summary>Wears the rig's skin of a name; false and an error line when there is none (the skin stays).</summary>
    public bool SetSkin(string name)
    {
        var skin = _rig?.FindSkin(name);
        if (skin == null)
        {
            Log.Error($"==========SkeletonFigure: Skin not found: {name} (rig {_rig?.Name ?? "none"})");
            return false;
        }

        SetSkin(skin);
        return true;
    }

    /// <summary>Wears a skin object (for example one made with <see cref="FigureSkin.Combine"/>); null shows the default parts.</summary>
    public void SetSkin(FigureSkin? skin)
    {
        _pose?.SetSkin(skin);
        _dirty = true;
    }

    /// <summary>
    /// Wears the rig's two named skins together (the second wins where both fill a slot), for example the worn
    /// body skin with a weapon skin; false with an error line when either is unknown (the skin stays).
    /// </summary>
    public bool SetCombinedSkin(string first, string second, string? name = null)
    {
        var skin = _rig?.GetCombinedSkin(first, second, name);
        if (skin == null)
        {
            Log.Error($"==========SkeletonFigure: Skin not found: {first} + {second} (rig {_rig?.Name ?? "none"})");
            return false;
        }

        SetSkin(skin);
        return true;
    }

    /// <summary>Sets the skin consulted under the worn one (kept across skin changes); false with an error line when unknown.</summary>
    public bool SetBaseSkin(string name)
    {
        var skin = _rig?.FindSkin(name);
        if (skin == null)
        {
            Log.Error($"==========SkeletonFigure: Skin not found: {name} (rig {_rig?.Name ?? "none"})");
            return false;
        }

        _pose?.SetBaseSkin(skin);
        _dirty = true;
        return true;
    }

    /// <summary>Puts bones and slots back to the set-up pose.</summary>
    public void SetToSetupPose()
    {
        _pose?.SetToSetupPose();
        _dirty = true;
    }

    /// <summary>Puts slots back to their set-up attachments and colours.</summary>
    public void SetSlotsToSetupPose()
    {
        _pose?.SetSlotsToSetupPose();
        _dirty = true;
    }

    /// <summary>Poses the figure from its tracks now, without advancing time (a change then shows at once).</summary>
    public void Apply()
    {
        if (_state != null && _pose != null)
        {
            _state.Apply(_pose);
        }

        _dirty = false;
    }

    /// <summary>Advances the animations by a time step, raises completions and poses the figure.</summary>
    public void Advance(float delta)
    {
        if (_state == null)
        {
            return;
        }

        _state.Update(delta);
        Apply();
    }

    /// <inheritdoc/>
    public void Draw(in DrawContext context)
    {
        if (_pose == null)
        {
            return;
        }

        if (_dirty)
        {
            Apply();
        }

        var root = Matrix3x2.CreateScale(FlipX ? -Scale : Scale, Scale) * context.World;
        var slots = _pose.Rig.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            var attachment = _pose.GetAttachment(i);
            if (attachment?.Sprite == null)
            {
                continue;
            }

            var color = attachment.Tint * _pose.GetSkinColor(i) * _pose.GetSlotColor(i) * Color;
            var alpha = color.A * context.Alpha;
            if (alpha <= 0.002f)
            {
                continue;
            }

            var transform = attachment.Local * _pose.GetWorld(slots[i].Bone) * root;
            context.Renderer.DrawSprite(attachment.Sprite, transform, attachment.Rect, color.WithAlpha(alpha), SpriteFill.Full);
        }
    }

    /// <inheritdoc/>
    protected override void Update() => Advance(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    private FigureTrackEntry? NoRig(string name)
    {
        if (_state == null)
        {
            Log.Error($"==========SkeletonFigure: No rig to play {name} on {GameObject?.Name}");
        }

        return null;
    }
}
