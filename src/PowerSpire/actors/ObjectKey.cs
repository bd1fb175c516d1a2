using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Actors;

/// <summary>A key that opens the locked floor of its key type in the hero's tower: it flies there and unlocks it.</summary>
public class ObjectKey : MapObject
{
    /// <summary>Seconds of the flight to the floor.</summary>
    public const float FlightDuration = 0.75f;

    /// <summary>Effect shown around the waiting key.</summary>
    public GameObject? _effect;

    /// <summary>The key's picture.</summary>
    public Image? _image;

    /// <summary>The key's idle animation.</summary>
    public ClipAnimator? _anim;

    /// <summary>The key's drawing layer.</summary>
    public RectTransform? _layer;

    /// <summary>The whole slot type; the locked floor with this lock text opens.</summary>
    public string _keyType = string.Empty;

    /// <summary>The key type.</summary>
    public string keyType => _keyType;

    /// <inheritdoc/>
    public override void Init(string type, int point, int shield, Color textHealthColor, int textPointLayer)
    {
        base.Init(type, point, shield, textHealthColor, textPointLayer);
        _keyType = type;
    }

    /// <inheritdoc/>
    public override void OnInit()
    {
    }

    /// <inheritdoc/>
    public override void OnDisplay()
    {
    }

    /// <inheritdoc/>
    public override void DoAction(BluePlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var floor = player.FindFloorLocked(_keyType);
        _effect?.SetActive(false);
        _anim?.Stop();
        (_layer ?? Transform).SortingOrder = GameConstant.SORT_ORDER_KEY;
        var picture = _image?.Transform;
        if (floor == null)
        {
            // Nowhere to fly: the key shows its pop where it stands and goes.
            PopAndVanish(picture, Hide);
            return;
        }

        if (picture == null)
        {
            floor.Unlock();
            Hide();
            return;
        }

        picture.TweenMove(floor.Transform.Position, FlightDuration).OnComplete(() =>
        {
            floor.Unlock();
            picture.ShakeRotation(0.5f, 30f, 30, 90f, true).OnComplete(() => PopAndVanish(picture, Hide));
        });
    }
}
