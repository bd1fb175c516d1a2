using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Platform.Figures;

/// <summary>
/// The live pose of one figure: each bone's local values and world transform, each slot's attachment key,
/// resolved attachment and colours, and the skins in use. Buffers are sized once per rig.
/// </summary>
public sealed class FigurePose
{
    private readonly float[] _rotation;
    private readonly Vector2[] _position;
    private readonly Vector2[] _scale;
    private readonly float[] _targetRotation;
    private readonly Vector2[] _targetPosition;
    private readonly Vector2[] _targetScale;
    private readonly Matrix3x2[] _world;
    private readonly string?[] _keys;
    private readonly string?[] _targetKeys;
    private readonly PartAttachment?[] _resolved;
    private readonly bool[] _stale;
    private readonly Color[] _colors;
    private readonly Color[] _targetColors;
    private readonly Color[] _skinColors;

    /// <summary>Creates the pose of a rig in its set-up pose.</summary>
    public FigurePose(Rig rig)
    {
        Rig = rig;
        var bones = rig.Bones.Count;
        var slots = rig.Slots.Count;
        _rotation = new float[bones];
        _position = new Vector2[bones];
        _scale = new Vector2[bones];
        _targetRotation = new float[bones];
        _targetPosition = new Vector2[bones];
        _targetScale = new Vector2[bones];
        _world = new Matrix3x2[bones];
        _keys = new string?[slots];
        _targetKeys = new string?[slots];
        _resolved = new PartAttachment?[slots];
        _stale = new bool[slots];
        _colors = new Color[slots];
        _targetColors = new Color[slots];
        _skinColors = new Color[slots];
        RefreshSkinColors();
        SetToSetupPose();
    }

    /// <summary>The rig posed.</summary>
    public Rig Rig { get; }

    /// <summary>The skin in use; null shows the rig's default parts only.</summary>
    public FigureSkin? Skin { get; private set; }

    /// <summary>A skin consulted after <see cref="Skin"/> and before the rig's default (parts a template keeps, such as an enemy's gun).</summary>
    public FigureSkin? BaseSkin { get; private set; }

    /// <summary>Local rotation of a bone in degrees.</summary>
    public float GetRotation(int bone) => _rotation[bone];

    /// <summary>Local position of a bone.</summary>
    public Vector2 GetPosition(int bone) => _position[bone];

    /// <summary>Local scale of a bone.</summary>
    public Vector2 GetScale(int bone) => _scale[bone];

    /// <summary>Bone-to-figure transform, valid after <see cref="UpdateWorld"/>.</summary>
    public Matrix3x2 GetWorld(int bone) => _world[bone];

    /// <summary>Key name a slot asks for (null when hidden).</summary>
    public string? GetAttachmentKey(int slot) => _keys[slot];

    /// <summary>Animated colour of a slot.</summary>
    public Color GetSlotColor(int slot) => _colors[slot];

    /// <summary>Colour the skins give a slot.</summary>
    public Color GetSkinColor(int slot) => _skinColors[slot];

    /// <summary>What a slot shows now, resolved through the skins; null when nothing.</summary>
    public PartAttachment? GetAttachment(int slot)
    {
        if (_stale[slot])
        {
            _stale[slot] = false;
            _resolved[slot] = Resolve(slot, _keys[slot]);
        }

        return _resolved[slot];
    }

    /// <summary>Changes the skin; slots show its parts from now on.</summary>
    public void SetSkin(FigureSkin? skin)
    {
        Skin = skin;
        SkinsChanged();
    }

    /// <summary>Changes the base skin.</summary>
    public void SetBaseSkin(FigureSkin? skin)
    {
        BaseSkin = skin;
        SkinsChanged();
    }

    /// <summary>Makes a slot ask for another key name (null hides it) until an animation keys it.</summary>
    public void SetAttachmentKey(int slot, string? key)
    {
        if (!string.Equals(_keys[slot], key, StringComparison.Ordinal))
        {
            _keys[slot] = key;
            _stale[slot] = true;
        }
    }

    /// <summary>Puts bones and slots back to the set-up pose.</summary>
    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    /// <summary>Puts every bone back to its set-up values.</summary>
    public void SetBonesToSetupPose()
    {
        var bones = Rig.Bones;
        for (var i = 0; i < bones.Count; i++)
        {
            _rotation[i] = bones[i].Rotation;
            _position[i] = bones[i].Position;
            _scale[i] = bones[i].Scale;
        }

        UpdateWorld();
    }

    /// <summary>Puts every slot back to its set-up attachment and colour.</summary>
    public void SetSlotsToSetupPose()
    {
        var slots = Rig.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            SetAttachmentKey(i, slots[i].SetupAttachment);
            _colors[i] = slots[i].SetupColor;
            _stale[i] = true;
        }
    }

    /// <summary>Recomputes every bone's bone-to-figure transform from the local values.</summary>
    public void UpdateWorld()
    {
        var bones = Rig.Bones;
        for (var i = 0; i < bones.Count; i++)
        {
            var local = Matrix3x2.CreateScale(_scale[i]) * Matrix3x2.CreateRotation(_rotation[i] * MathF.PI / 180f) * Matrix3x2.CreateTranslation(_position[i]);
            var parent = bones[i].Parent;
            _world[i] = parent < 0 ? local : local * _world[parent];
        }
    }

    internal void BeginTargets(bool fromSetup)
    {
        if (fromSetup)
        {
            var bones = Rig.Bones;
            for (var i = 0; i < bones.Count; i++)
            {
                _targetRotation[i] = bones[i].Rotation;
                _targetPosition[i] = bones[i].Position;
                _targetScale[i] = bones[i].Scale;
            }

            var slots = Rig.Slots;
            for (var i = 0; i < slots.Count; i++)
            {
                _targetKeys[i] = slots[i].SetupAttachment;
                _targetColors[i] = slots[i].SetupColor;
            }

            return;
        }

        Array.Copy(_rotation, _targetRotation, _rotation.Length);
        Array.Copy(_position, _targetPosition, _position.Length);
        Array.Copy(_scale, _targetScale, _scale.Length);
        Array.Copy(_keys, _targetKeys, _keys.Length);
        Array.Copy(_colors, _targetColors, _colors.Length);
    }

    internal void SetBoneTarget(int bone, BoneChannel channel, float x, float y)
    {
        var setup = Rig.Bones[bone];
        switch (channel)
        {
            case BoneChannel.Rotate:
                _targetRotation[bone] = setup.Rotation + x;
                break;
            case BoneChannel.Translate:
                _targetPosition[bone] = setup.Position + new Vector2(x, y);
                break;
            default:
                _targetScale[bone] = setup.Scale * new Vector2(x, y);
                break;
        }
    }

    internal void SetAttachmentTarget(int slot, string? key) => _targetKeys[slot] = key;

    internal void SetColorTarget(int slot, Color color) => _targetColors[slot] = color;

    internal void BlendTargets(float alpha)
    {
        alpha = Math.Clamp(alpha, 0f, 1f);
        for (var i = 0; i < _rotation.Length; i++)
        {
            _rotation[i] += (_targetRotation[i] - _rotation[i]) * alpha;
            _position[i] = Vector2.Lerp(_position[i], _targetPosition[i], alpha);
            _scale[i] = Vector2.Lerp(_scale[i], _targetScale[i], alpha);
        }

        for (var i = 0; i < _keys.Length; i++)
        {
            if (alpha >= 0.5f)
            {
                SetAttachmentKey(i, _targetKeys[i]);
            }

            _colors[i] = alpha >= 1f ? _targetColors[i] : Color.Lerp(_colors[i], _targetColors[i], alpha);
        }
    }

    private void SkinsChanged()
    {
        RefreshSkinColors();
        Array.Fill(_stale, true);
    }

    private void RefreshSkinColors()
    {
        var slots = Rig.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            var name = slots[i].Name;
            if (Skin != null && Skin.TryGetColor(name, out var c))
            {
                _skinColors[i] = c;
            }
            else if (BaseSkin != null && BaseSkin.TryGetColor(name, out c))
            {
                _skinColors[i] = c;
            }
            else
            {
                _skinColors[i] = Rig.DefaultSkin.TryGetColor(name, out c) ? c : Color.White;
            }
        }
    }

    private PartAttachment? Resolve(int slot, string? key)
    {
        if (key == null)
        {
            return null;
        }

        var name = Rig.Slots[slot].Name;
        var found = Skin?.GetAttachment(name, key) ?? BaseSkin?.GetAttachment(name, key) ?? Rig.DefaultSkin.GetAttachment(name, key);
        return found == null || found.Sprite == null ? null : found;
    }
}
