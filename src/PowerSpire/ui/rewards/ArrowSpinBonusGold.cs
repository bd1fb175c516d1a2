using PowerSpire.Game;
using PowerSpire.Platform;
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

    /// <summary>Stops the swing; the arrow stays over the last cell, which keeps its highlight.</summary>
    public void Stop()
    {
        if (_anim != null)
        {
            _anim.Stop();
            _anim.Enabled = false;
        }
    }

    /// <inheritdoc/>
    public void OnTriggerEnter2D(BoxTrigger2D other)
    {
        var label = other.GetComponentInChildren<Text>(true);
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
        label.Color = _cellColorOnTrigger;
        label.FontSize += FONT_GROWTH;
        GameController.UpdateBonusGoldWatchAds(value);
        if (MainModel.vibraState == 1)
        {
            VibrationExtension.Vibrate(VIBRATE_MS);
        }
    }

    /// <inheritdoc/>
    public void OnTriggerExit2D(BoxTrigger2D other)
    {
        var label = other.GetComponentInChildren<Text>(true);
        if (label == null || !TryReadMultiple(label.Value, out _))
        {
            return;
        }

        label.Color = _cellColorOnExit;
        label.FontSize -= FONT_GROWTH;
    }
}
