namespace PowerSpire.Game.Flow;

/// <summary>The ads and sounds the scene controllers ask for; the game's services answer, tests record.</summary>
public interface IFlowServices
{
    /// <summary>Loads the banner (phones only).</summary>
    void LoadBanner();

    /// <summary>Shows the loaded banner (phones only).</summary>
    void ShowBanner();

    /// <summary>Preloads an interstitial.</summary>
    void LoadInterstitial();

    /// <summary>Shows an interstitial at a placement with the played level; no callback.</summary>
    void ShowInterstitial(string location, int level);

    /// <summary>Asks for a rewarded video; false when none was available.</summary>
    bool ShowVideoReward(string placement);

    /// <summary>Starts the audio, once the stored settings are loaded: it applies them as it starts.</summary>
    void StartAudio();

    /// <summary>Stops every sound and music.</summary>
    void StopAllSounds();

    /// <summary>Plays a named sound or music.</summary>
    void Play(string name, float pitch = 1f);
}
