using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui.LevelSelect;

/// <summary>The small icon on a level button telling a hard, premium, bonus or boss level; hidden on normal ones.</summary>
public sealed class LevelTypeMark : Component
{
    /// <summary>The icon picture (this object's own image).</summary>
    public Image _icon = null!;

    /// <summary>Icon of a hard level.</summary>
    public Sprite? _spriteHard;

    /// <summary>Icon of a premium level.</summary>
    public Sprite? _spriteSuperHard;

    /// <summary>Icon of a bonus level.</summary>
    public Sprite? _spriteBonus;

    /// <summary>Icon of a boss level.</summary>
    public Sprite? _spriteBoss;

    /// <summary>The level type text shown last; empty when hidden.</summary>
    public string shownType { get; private set; } = string.Empty;

    /// <summary>Shows the icon of level <paramref name="index"/>'s type; levels beyond the catalogue show none.</summary>
    public void Show(int index)
    {
        var inCatalogue = index >= 0 && index < MainModel.levelCount;
        var sprite = (inCatalogue ? MainModel.GetLevelKind(index) : LevelType.Normal) switch
        {
            LevelType.Hard => _spriteHard,
            LevelType.Superhard => _spriteSuperHard,
            LevelType.Bonus => _spriteBonus,
            LevelType.Boss => _spriteBoss,
            _ => null,
        };
        shownType = sprite != null ? MainModel.GetLevelType(index) : string.Empty;
        _icon.Sprite = sprite;
        GameObject.SetActive(sprite != null);
    }
}
