using PowerSpire.Game;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Physics2D;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;

namespace PowerSpire.Ui.Rewards;

/// <summary>
/// The arrow swinging over the multiplier cells: entering a cell reads the digit that is its label's second
/// character ("x3" gives 3), highlights the label and offers that multiple; leaving puts the label back.
/// </summary>
public sealed class ArrowSpinBonusGold : Component, ITriggerEnter2D, ITriggerExit2D
{
    /// <summary>Points the highlighted label grows by.</summary>
    public const float FONT_GROWTH = 10f;

    /// <summary>Milliseconds of the vibration on each cell.</summary>
    public const long VIBRATE_MS = 50;

    /// <summary>The swing (played while the panel shows).</summary>
    public ClipAnimator? _anim;

    /// <summary>Label colour while the arrow is over the cell.</summary>
    public Color _cellColorOnTrigger = Color.FromHex("#ffe14a");

    /// <summary>Label colour after the arrow has left.</summary>
    public Color _cellColorOnExit = Color.White;

    /// <summary>Multiple of the last cell entered.</summary>
    public int value;

    // Cells never change: each cell's label is looked up once. Room for every cell from the start, so the first
    // sweep grows nothing.
    private readonly Dictionary<BoxTrigger2D, Text?> _labels = new(16);
    private Text? _lastLabel;
    private Text? _litLabel;

    /// <summary>The digit a cell label carries as its second character; false for a label without one.</summary>
    public static bool TryReadMultiple(string label, out int multiple)
    {
        multiple = 0;
        if (label.Length < 2 || !char.IsAsciiDigit(label[1]))
        {
            return false;
        }

        multiple = label[1] - '0';
        return true;
    }

    /// <summary>Stops the swing; the last cell entered keeps (or, stopped between two cells, gets back) its highlight: it is the multiple paid.</summary>
    public void Stop()
    {
        if (_anim != null)
        {
            _anim.Stop();
            _anim.Enabled = false;
        }

        if (_litLabel == null && _lastLabel != null)
        {
            Light(_lastLabel);
        }
    }

    /// <inheritdoc/>
    public void OnTriggerEnter2D(BoxTrigger2D other)
    {
        var label = LabelOf(other);
        if (label == null)
        {
            return;
        }

        if (!TryReadMultiple(label.Value, out var multiple))
        {
            Log.Error($"==========ArrowSpinBonusGold: cell label \"{label.Value}\" has no digit as its second character");
            return;
        }

        value = multiple;
        Light(label);
        GameController.UpdateBonusGoldWatchAds(value);
        if (MainModel.vibraState == 1)
        {
            VibrationExtension.Vibrate(VIBRATE_MS);
        }
    }

    /// <inheritdoc/>
    public void OnTriggerExit2D(BoxTrigger2D other)
    {
        var label = LabelOf(other);
        if (label != null && label == _litLabel)
        {
            Light(null);
        }
    }

    private Text? LabelOf(BoxTrigger2D cell)
    {
        if (!_labels.TryGetValue(cell, out var label))
        {
            label = cell.GetComponentInChildren<Text>(true);
            _labels[cell] = label;
        }

        return label;
    }

    // At most one cell is lit: the one under the arrow, or after a stop the last one entered.
    private void Light(Text? label)
    {
        if (label == _litLabel)
        {
            return;
        }

        if (_litLabel != null)
        {
            _litLabel.Color = _cellColorOnExit;
            _litLabel.FontSize -= FONT_GROWTH;
        }

        _litLabel = label;
        if (label != null)
        {
            _lastLabel = label;
            label.Color = _cellColorOnTrigger;
            label.FontSize += FONT_GROWTH;
        }
    }
}
