namespace PowerSpire.Game.Flow;

/// <summary>The home scene's buttons.</summary>
public sealed partial class MainScene
{
    /// <summary>Plays the level reached.</summary>
    public void StartOnClick()
    {
        Click();
        MainController.GoToIngame(_levelUnlocked);
        GameController.PlayLevelNormal();
    }

    /// <summary>Opens the settings.</summary>
    public void SettingOnClick()
    {
        Click();
        MainController.OpenPopup(PopupType.Setting);
    }

    /// <summary>Hides the buttons and opens the level select; the buttons come back when it closes.</summary>
    public void LevelSelectOnClick()
    {
        Click();
        if (_hasPopup(PopupType.LevelSelect))
        {
            _groupBtn?.SetActive(false);
        }

        MainController.OpenPopup(PopupType.LevelSelect);
    }

    /// <summary>Opens the skins; at the skin-hint level the hint moves to the start button.</summary>
    public void SkinOnClick()
    {
        Click();
        MainController.OpenPopup(PopupType.Skin);
        if (_levelUnlocked == GameConstant.LEVEL_SHOW_TUTORIAL_SKIN)
        {
            SetHint(_btnSkin, false);
            SetHint(_btnStart, true);
        }
    }

    /// <summary>Opens the challenge list and slides the buttons away.</summary>
    public void ChallengeOnClick()
    {
        Click();
        MainController.OpenPopup(PopupType.Challenge);
        if (_hasPopup(PopupType.Challenge))
        {
            PlayGroup(ANIM_HOME_BUTTONS_OUT);
        }
    }

    private static void Click() => FlowServices.Current.Play(GameConstant.AUDIO_CLICK);
}
