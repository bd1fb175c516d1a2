using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui;

/// <summary>
/// A layer of the screen that keys speak to while it is the front-most one: Escape presses its close button (or
/// its way out) and Enter its main button. Keys press only buttons that are on screen and interactable, through
/// the click path the pointer uses, so prices, ads and timed close buttons hold for keys too. A layer with no
/// button for a key swallows it, so nothing behind the layer reacts.
/// </summary>
public sealed class KeyTargets : Component
{
    private readonly List<Button> _back = [];
    private readonly List<Button> _main = [];

    /// <summary>What Escape does when the layer has no back button (the home screen asks whether to quit).</summary>
    public Action? backAction;

    /// <summary>The layer's key targets, added to the object when it has none yet.</summary>
    public static KeyTargets Of(GameObject layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        return layer.GetComponent<KeyTargets>() ?? layer.AddComponent<KeyTargets>();
    }

    /// <summary>Adds a button Escape presses; with several, the first one that can be pressed is.</summary>
    public KeyTargets Back(Button? button)
    {
        if (button != null)
        {
            _back.Add(button);
        }

        return this;
    }

    /// <summary>Adds a button Enter presses; with several, the first one that can be pressed is.</summary>
    public KeyTargets Main(Button? button)
    {
        if (button != null)
        {
            _main.Add(button);
        }

        return this;
    }

    /// <summary>Answers a key; true when something was pressed or done.</summary>
    public bool Press(Key key)
    {
        var buttons = key switch
        {
            Key.Escape => _back,
            Key.Enter => _main,
            _ => null,
        };
        if (buttons == null)
        {
            return false;
        }

        foreach (var button in buttons)
        {
            if (!button.IsDestroyed && button.Submit())
            {
                return true;
            }
        }

        if (key == Key.Escape && _back.Count == 0 && backAction != null)
        {
            backAction();
            return true;
        }

        return false;
    }
}
