using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Board;

/// <summary>The key counter: three key pictures showing how many treasure keys the player holds.</summary>
public sealed class KeyCount : Component
{
    /// <summary>Picture of a held key.</summary>
    public Sprite? _imgKeyOn;

    /// <summary>Picture of an empty key place.</summary>
    public Sprite? _imgKeyOff;

    /// <summary>The group holding the key pictures, shown and hidden as a whole.</summary>
    public GameObject? _layout;

    /// <summary>The counter's show animation (its default clip).</summary>
    public ClipAnimator? _animation;

    /// <summary>The key places in order; the first three are used.</summary>
    public Image[] _imgKeys = [];

    /// <summary>Keys shown, normally 0 to 3.</summary>
    public int value { get; private set; }

    /// <summary>A key won on the board lands: one more shown, never above 3.</summary>
    public void AddKey()
    {
        value = Math.Min(value + 1, GameConstant.MAX_KEY_COUNT);
        Display();
    }

    /// <summary>One key less; callers use it only while a key is held.</summary>
    public void UseKey()
    {
        value--;
        Display();
    }

    /// <summary>Three keys.</summary>
    public void Refill()
    {
        value = GameConstant.MAX_KEY_COUNT;
        Display();
    }

    /// <summary>Shows the counter with its show animation.</summary>
    public void Show()
    {
        Display();
        _layout?.SetActive(true);
        _animation?.Play();
    }

    /// <summary>Hides the counter.</summary>
    public void Hide() => _layout?.SetActive(false);

    /// <summary>Canvas position where the next key will land (the third place once it is full).</summary>
    public Vector2 GetNextKeyPosition()
    {
        if (_imgKeys.Length == 0)
        {
            return Transform.Position;
        }

        var index = Math.Min(Math.Min(value, GameConstant.MAX_KEY_COUNT - 1), _imgKeys.Length - 1);
        return _imgKeys[Math.Max(0, index)].Transform.Position;
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        value = MainModel.keyCount;
        var holder = _layout ?? GameObject;
        var images = holder.GetComponentsInChildren<Image>(true);
        images.Remove(holder.GetComponent<Image>()!);
        _imgKeys = [.. images];
        Display();
    }

    private void Display()
    {
        var count = Math.Min(_imgKeys.Length, GameConstant.MAX_KEY_COUNT);
        for (var i = 0; i < count; i++)
        {
            _imgKeys[i].Sprite = i < value ? _imgKeyOn : _imgKeyOff;
        }
    }
}
