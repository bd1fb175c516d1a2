using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui;
using PowerSpire.Ui.Settings;

namespace PowerSpire.Scenes.Popups;

/// <summary>Builds the home scene's cheat panel (key, value and password fields with on-screen keys) and its hidden gesture.</summary>
public static class CheatPopupBuilder
{
    private const string Keys = "1234567890qwertyuiopasdfghjkl_zxcvbnm-\b";
    private const int KeysPerRow = 10;
    private const float GestureSpot = 180f;
    private const float GestureEdgeDrop = 260f;
    private static readonly Vector2 KeySize = new(74f, 80f);

    /// <summary>The hidden panel under <paramref name="parent"/>; its object is the panel for <c>PopupManager._cheat</c>.</summary>
    public static PopupCheat Build(RectTransform parent)
    {
        using var batch = Engine.Current.BeginConstruction();
        var popup = SmallPopupParts.Panel(parent, "popup-cheat", "TEST TOOLS", new Vector2(900f, 1400f));
        var content = popup.Content;
        var cheat = popup.Root.AddComponent<PopupCheat>();
        cheat._fieldKey = Field(cheat, content, "key", 440f, "KEY", masked: false);
        cheat._fieldValue = Field(cheat, content, "value", 300f, "VALUE", masked: false);
        cheat._fieldPass = Field(cheat, content, "pass", 160f, "PASSWORD", masked: true);
        cheat._msg = RewardUi.Label(content, "msg", new Vector2(0f, 70f), new Vector2(800f, 70f), string.Empty, 44f, RewardPalette.Red);
        for (var i = 0; i < Keys.Length; i++)
        {
            Key(cheat, content, Keys[i], i);
        }

        var ok = SmallPopupParts.Button(content, "btn-ok", new Vector2(-200f, -560f), new Vector2(340f, 130f), "OK", RewardPalette.Green, cheat.OkOnClick);
        SmallPopupParts.Button(content, "btn-clear", new Vector2(200f, -560f), new Vector2(340f, 130f), "CLEAR DATA", RewardPalette.Red, cheat.ClearDataOnClick, 44f);
        SmallPopupParts.Close(content, cheat.CloseOnClick);
        KeyTargets.Of(popup.Root).Main(ok);
        return cheat;
    }

    /// <summary>
    /// The three invisible buttons whose quick left-centre-right sequence opens the cheat panel: on the left and
    /// right edges below the settings button and the money box, and at the top centre above the level title.
    /// Build it under the home canvas before the home buttons, so a button wins wherever the two overlap.
    /// </summary>
    public static CheatTestGame BuildGesture(RectTransform parent)
    {
        using var batch = Engine.Current.BeginConstruction();
        var holder = new GameObject("cheat-gesture", parent);
        holder.Transform.Stretch();
        var gesture = holder.AddComponent<CheatTestGame>();
        Spot(holder.Transform, "cheat-left", 0f, GestureEdgeDrop, gesture.ButtonLeftOnClick);
        Spot(holder.Transform, "cheat-center", 0.5f, 0f, gesture.ButtonCenterOnClick);
        Spot(holder.Transform, "cheat-right", 1f, GestureEdgeDrop, gesture.ButtonRightOnClick);
        return gesture;
    }

    private static void Spot(RectTransform holder, string name, float x, float drop, Action onClick)
    {
        var spot = new GameObject(name, holder);
        spot.Transform.SetAnchor(new Vector2(x, 1f), new Vector2(x, 1f));
        spot.Transform.SizeDelta = new Vector2(GestureSpot, GestureSpot);
        spot.Transform.AnchoredPosition = new Vector2(0f, -drop);
        var image = spot.AddComponent<Image>();
        image.Color = Color.Clear;
        var button = spot.AddComponent<Button>();
        button.OnClick.AddListener(onClick);

        // A secret spot: the cursor must not give it away.
        button.HandCursor = false;
    }

    private static CheatField Field(PopupCheat cheat, RectTransform content, string name, float y, string label, bool masked)
    {
        RewardUi.BodyLabel(content, "label-" + name, new Vector2(-290f, y), new Vector2(220f, 70f), label, 40f).Alignment = TextAlign.Left;
        var frame = RewardUi.Picture(content, "field-" + name, new Vector2(110f, y), new Vector2(560f, 110f), PopupArt.Field, raycast: true);
        var field = frame.GameObject.AddComponent<CheatField>();
        field._frame = frame;
        field._masked = masked;
        field._text = RewardUi.BodyLabel(frame.Transform, "text", Vector2.Zero, new Vector2(520f, 80f), string.Empty, 52f);
        frame.GameObject.AddComponent<Button>().OnClick.AddListener(() => cheat.FieldOnClick(field));
        field.SetFocused(false);
        return field;
    }

    private static void Key(PopupCheat cheat, RectTransform content, char c, int index)
    {
        var row = index / KeysPerRow;
        var column = index % KeysPerRow;
        var position = new Vector2((column - 4.5f) * (KeySize.X + 8f), -40f - (row * (KeySize.Y + 12f)));
        var face = RewardUi.Picture(content, "key-" + index, position, KeySize, PopupArt.Key, raycast: true);
        RewardUi.Label(face.Transform, "char", Vector2.Zero, KeySize - new Vector2(10f), c == '\b' ? "<" : c.ToString(), 44f);
        face.GameObject.AddComponent<Button>().OnClick.AddListener(() => cheat.KeyOnClick(c));
    }
}
