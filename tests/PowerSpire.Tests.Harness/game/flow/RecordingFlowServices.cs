/*
 * Stands in for the ad and sound services by noting requests in lists. Calls keeps them all in
 * order, while the other lists hold the details of one kind for direct checks.
 */
using PowerSpire.Game.Flow;

namespace PowerSpire.Tests.Game.Flow;

/// <summary>Records every ad and sound request the scenes make.</summary>
internal sealed class RecordingFlowServices : IFlowServices
{
    public List<string> Calls { get; } = [];

    public List<(string Location, int Level)> Interstitials { get; } = [];

    public List<string> Rewarded { get; } = [];

    public List<string> Sounds { get; } = [];

    public void LoadBanner() => Calls.Add("LoadBanner");

    public void ShowBanner() => Calls.Add("ShowBanner");

    public void LoadInterstitial() => Calls.Add("LoadInterstitial");

    public void ShowInterstitial(string location, int level)
    {
        Calls.Add("ShowInterstitial " + location);
        Interstitials.Add((location, level));
    }

    public bool ShowVideoReward(string placement)
    {
        Calls.Add("ShowVideoReward " + placement);
        Rewarded.Add(placement);
        // Tells the caller that the video was shown, though no ad runs and no reward is raised
        // here.
        return true;
    }

    public void StartAudio() => Calls.Add("StartAudio");

    public void StopAllSounds() => Calls.Add("StopAll");

    public void Play(string name, float pitch = 1f)
    {
        // The pitch is not recorded, so tests can check only the name.
        Calls.Add("Play " + name);
        Sounds.Add(name);
    }
}
