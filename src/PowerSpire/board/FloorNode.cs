using System.Collections;
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Board;

/// <summary>One floor of a tower: four slot positions (0 is where the hero stands), a lock, a special key and the drop target for the hero.</summary>
public sealed partial class FloorNode : Component, IDropHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>Number of slot positions.</summary>
    public const int nSlots = 4;

    /// <summary>The record's lock text; empty when the floor has no lock.</summary>
    public string lockType = string.Empty;

    /// <summary>The floor is locked now.</summary>
    public bool isLock;

    /// <summary>The special key standing on this floor, if any.</summary>
    public KeySpecial? keySpecial;

    /// <summary>Holds the special key template.</summary>
    public MapObjectData _mapObjectData = new();

    /// <summary>The highlight outline.</summary>
    public GameObject? _stroke;

    /// <summary>The hover outline.</summary>
    public GameObject? _strokeHover;

    /// <summary>The lock drawn over a locked floor.</summary>
    public SkeletonFigure? _lock;

    /// <summary>Where a special key is put.</summary>
    public RectTransform? _slotKeySpecial;

    /// <summary>The room picture.</summary>
    public Image? _image;

    /// <summary>The slot positions 0 to 3.</summary>
    public Slot[] _slots = [];

    /// <summary>The level's hero.</summary>
    public BluePlayer? _player;

    /// <summary>What the rules know of an enemy floor; null for a floor of the hero's own.</summary>
    public FloorModel? model;

    private const string AnimLockOpen = "open";

    private bool _isEnabled = true;
    private bool _slotsCollected;

    /// <summary>Whether the floor takes drops and shows hover; a disabled floor hides its outline.</summary>
    public bool isEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            if (!value)
            {
                HideStroke();
                _strokeHover?.SetActive(false);
            }
        }
    }

    /// <summary>The lowest position holding a target, or 4 when there is none.</summary>
    public int firstEnemyPosition
    {
        get
        {
            for (var i = 0; i < _slots.Length; i++)
            {
                if (_slots[i].type == SlotType.Minion)
                {
                    return i;
                }
            }

            return nSlots;
        }
    }

    /// <summary>True when no target is left.</summary>
    public bool isClear => firstEnemyPosition >= nSlots;

    /// <summary>Where the hero stands to meet the first target.</summary>
    public Slot slotPlayerCanMoveTo => _slots[Math.Max(0, firstEnemyPosition - 1)];

    /// <summary>The floor's height.</summary>
    public float height => Transform.Size.Y;

    /// <summary>The tower the floor belongs to (floors live in the tower's "inside" part).</summary>
    public Castle? castle => Transform.Parent?.Parent?.GameObject.GetComponent<Castle>();

    /// <summary>The slot positions.</summary>
    public IReadOnlyList<Slot> slots => _slots;

    /// <summary>Fills the slots from the record, then sets the lock and the special key; the floor draws <paramref name="floor"/>.</summary>
    public void OnBuild(FloorConfig floorConfig, FloorModel floor)
    {
        ArgumentNullException.ThrowIfNull(floorConfig);
        ArgumentNullException.ThrowIfNull(floor);
        model = floor;
        CollectSlots();
        if (_slots.Length == 0)
        {
            return;
        }

        SetSlotState(0, SlotType.Empty);
        for (var i = 1; i < _slots.Length && i <= FloorConfig.nSlots; i++)
        {
            _slots[i].OnBuild(floorConfig.SlotAt(i));
        }

        isLock = false;
        lockType = floorConfig.locked ?? string.Empty;
        if (lockType.Length > 0)
        {
            _lock?.GameObject.SetActive(true);
            isEnabled = false;
            isLock = true;
        }

        keySpecial = null;
        if (floorConfig.specialKey)
        {
            PlaceKeySpecial();
        }

        LayoutLabels();
    }

    /// <summary>Lays the floor's number labels out for what stands on it now, the hero included.</summary>
    public void LayoutLabels() => FloorLabels.Layout(this);

    /// <summary>Seconds the lock's opening takes before it is put away.</summary>
    public const float LOCK_OPEN_SECONDS = 0.7f;

    /// <summary>Opens the lock and enables the floor; the opened lock then shrinks away, so it never hides the hero or a number.</summary>
    public void Unlock()
    {
        _lock?.SetAnimation(0, AnimLockOpen, false);
        isEnabled = true;
        isLock = false;
        if (_lock != null && _lock.GameObject.ActiveSelf)
        {
            StartCoroutine(PutLockAway(LOCK_OPEN_SECONDS));
        }
    }

    /// <summary>
    /// The tower has fallen to the hero: a lock still shown goes, a special key nobody won goes, targets left
    /// standing leave (enemies run away, an ally celebrates first). The slots end empty.
    /// </summary>
    public void Vacate()
    {
        if (_lock != null && _lock.GameObject.ActiveSelf)
        {
            StartCoroutine(PutLockAway(0f));
        }

        // A special key still waiting here was never won: the floor was not cleared. It goes with the rest.
        if (keySpecial != null && keySpecial.GameObject.ActiveSelf && keySpecial.Transform.Parent == _slotKeySpecial)
        {
            var key = keySpecial.GameObject;
            key.Transform.TweenScale(0f, Castle.ChangeDuration).OnComplete(() => key.SetActive(false));
        }

        for (var i = 1; i < _slots.Length; i++)
        {
            var target = _slots[i].target;
            if (target != null && target.GameObject.ActiveSelf)
            {
                target.Leave(passed: _slots[i].type != SlotType.Minion);
            }

            _slots[i].type = SlotType.Empty;
        }
    }

    /// <summary>Shows the highlight outline.</summary>
    public void ShowStroke() => _stroke?.SetActive(true);

    /// <summary>Hides the highlight outline.</summary>
    public void HideStroke() => _stroke?.SetActive(false);

    /// <summary>Position of a slot in the floor, -1 when it is not one of its slots.</summary>
    public int GetSlotIndex(Slot slot) => Array.IndexOf(_slots, slot);

    /// <summary>Sets the state of the slot at a position.</summary>
    public void SetSlotState(int i, SlotType state)
    {
        if (i >= 0 && i < _slots.Length && _slots[i].type != state)
        {
            _slots[i].type = state;

            // A target gone leaves its neighbours more room; the hero's arrival takes some.
            LayoutLabels();
        }
    }

    /// <summary>Tells the hero what he meets here: nothing on a bonus level, else the first target.</summary>
    public void SetSlotForPlayer(bool isLevelBonus)
    {
        var first = firstEnemyPosition;
        var target = isLevelBonus || first >= _slots.Length ? null : _slots[first].target;
        _player?.SetSlot(target, this, castle);
    }

    /// <summary>Clears the floor at one stroke (bonus levels): every target from the first on acts on the hero, 0.1 s apart.</summary>
    public void Clear()
    {
        var first = firstEnemyPosition;
        for (var i = first; i < _slots.Length; i++)
        {
            _slots[i].type = SlotType.Empty;
        }

        StartCoroutine(ClearRoutine(first));
    }

    /// <summary>Run by the hero when he leaves this floor: a cleared floor collapses and the hero's tower may grow.</summary>
    public IEnumerator OnDestroyed()
    {
        // The hero has left: what stays on the floor gets his room back.
        LayoutLabels();
        if (isClear && castle is Castle own)
        {
            own.OnCollapse(this);
            if (_player != null && _player.prevCastle != _player.blueCastle)
            {
                _player.blueCastle?.OnUpgrade();
            }
        }

        yield return null;
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        _player ??= BoardState.s_player;
        CollectSlots();
    }

    private void CollectSlots()
    {
        if (_slotsCollected)
        {
            return;
        }

        _slotsCollected = true;
        var found = GameObject.GetComponentsInChildren<Slot>(true);
        found.Reverse();
        _slots = [.. found];
    }

    private void PlaceKeySpecial()
    {
        var template = _mapObjectData.keySpecial;
        if (template == null || _slotKeySpecial == null)
        {
            Log.Error("===========FloorNode: special key template or place is not set");
            return;
        }

        var obj = template.Instantiate(_slotKeySpecial);
        obj.Transform.AnchoredPosition = System.Numerics.Vector2.Zero;
        obj.SetActive(true);
        keySpecial = obj.GetComponent<KeySpecial>();
    }

    private IEnumerator PutLockAway(float delay)
    {
        if (delay > 0f)
        {
            yield return new WaitForSeconds(delay);
        }

        var lockFigure = _lock!;
        lockFigure.Transform.TweenScale(0f, Castle.ChangeDuration).OnComplete(() => lockFigure.GameObject.SetActive(false));
    }

    private IEnumerator ClearRoutine(int first)
    {
        for (var i = first; i < _slots.Length; i++)
        {
            var target = _slots[i].target;
            if (target is MapObject item && _player != null)
            {
                item.DoAction(_player);
            }
            else if (target != null)
            {
                Log.Error($"===========FloorNode: bonus floor holds {target.Name}, which is not a map object; it is skipped");
            }

            yield return new WaitForSeconds(0.1f);
        }
    }
}
