/*
 * Assembles the settings popup and connects it to PopupSetting, which receives the clicks and
 * holds the switch images and their on and off sprites. Build creates the controller before the
 * rows, because each row needs one of its handlers. Row then returns the switch image, which Build
 * stores so the controller can reach the picture it has to change.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui;
using PowerSpire.Ui.Settings;

namespace PowerSpire.Scenes.Popups;

/// <summary>Builds the home scene's settings popup: music, sound, vibration and reduce-motion switches.</summary>
public static class SettingPopupBuilder
{
    /// <summary>The hidden popup under <paramref name="parent"/>; its object is the panel for <c>PopupManager._setting</c>.</summary>
    public static PopupSetting Build(RectTransform parent)
    {
        // Held until the method returns, so sprites, images and handlers are in place when the
        // batch ends.
        using var batch = Engine.Current.BeginConstruction();
        var popup = SmallPopupParts.Panel(parent, "popup-setting", "SETTINGS", new Vector2(900f, 1180f));
        var content = popup.Content;
        var setting = popup.Root.AddComponent<PopupSetting>();
        // The chain reads the property once and gives all three fields the same sprite.
        setting._spriteMusicOn = setting._spriteSoundOn = setting._spriteVibraOn = PopupArt.SwitchOn;
        setting._spriteMusicOff = setting._spriteSoundOff = setting._spriteVibraOff = PopupArt.SwitchOff;
        setting._spriteMotionOn = PopupArt.SwitchOn;
        setting._spriteMotionOff = PopupArt.SwitchOff;
        // Rows step down by 190 and are 170 tall, leaving gaps of 20; a fifth at -450 would run
        // into the OK button.
        setting._imageMusic = Row(content, "music", 310f, "MUSIC", PopupArt.MusicIcon, RewardPalette.Purple, setting.MusicOnClick);
        setting._imageSound = Row(content, "sound", 120f, "SOUND", PopupArt.SoundIcon, RewardPalette.Blue, setting.SoundOnClick);
        setting._imageVibra = Row(content, "vibration", -70f, "VIBRATION", PopupArt.VibraIcon, RewardPalette.Orange, setting.VibrationOnClick);
        setting._imageMotion = Row(content, "motion", -260f, "REDUCE MOTION", PopupArt.MotionIcon, RewardPalette.Green, setting.ReduceMotionOnClick);
        // OK and the corner cross call the same handler, so neither acts as a cancel.
        var ok = SmallPopupParts.Button(content, "btn-ok", new Vector2(0f, -455f), new Vector2(360f, 130f), "OK", RewardPalette.Green, setting.CloseOnClick);
        SmallPopupParts.Close(content, setting.CloseOnClick);
        KeyTargets.Of(popup.Root).Main(ok);
        return setting;
    }

    // One switch row: a round icon, the name, and the switch that is the row's button.
    private static Image Row(RectTransform content, string name, float y, string label, Sprite icon, Color tint, Action onClick)
    {
        var row = RewardUi.Picture(content, "row-" + name, new Vector2(0f, y), new Vector2(780f, 170f), UiSprites.RoundedPanel(Color.FromHex("#f3e3c6"), 36f));
        var circle = RewardUi.Picture(row.Transform, "icon", new Vector2(-300f, 0f), new Vector2(140f), PopupArt.IconRound(tint));
        // An 84 square measures about 119 across its diagonal, so the glyph stays inside the 140
        // disc.
        RewardUi.Picture(circle.Transform, "glyph", Vector2.Zero, new Vector2(84f), icon);
        // Spans -210 to 130, between the icon's edge at -230 and the switch's at 160; a longer
        // name needs those moved.
        RewardUi.BodyLabel(row.Transform, "label", new Vector2(-40f, 0f), new Vector2(340f, 90f), label, 56f).Alignment = TextAlign.Left;
        // Starts with the on picture whatever the setting is. The button sits here and not on the
        // row, so the switch is the part wired to the handler.
        var toggle = RewardUi.Picture(row.Transform, "switch-" + name, new Vector2(260f, 0f), new Vector2(200f, 100f), PopupArt.SwitchOn, raycast: true);
        var button = toggle.GameObject.AddComponent<Button>();
        button.TargetGraphic = toggle;
        button.OnClick.AddListener(onClick);
        return toggle;
    }
}
