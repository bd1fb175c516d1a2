namespace PowerSpire.Game.Flow;

/// <summary>Services that do nothing: no ads are ready and nothing sounds.</summary>
public sealed class SilentFlowServices : IFlowServices
{
    /// <inheritdoc/>
    public void LoadBanner()
    {
    }

    /// <inheritdoc/>
    public void ShowBanner()
    {
    }

    /// <inheritdoc/>
    public void LoadInterstitial()
    {
    }

    /// <inheritdoc/>
    public void ShowInterstitial(string location, int level)
    {
    }

    /// <inheritdoc/>
    public bool ShowVideoReward(string placement) => false;

    /// <inheritdoc/>
    public void StopAllSounds()
    {
    }

    /// <inheritdoc/>
    public void Play(string name, float pitch = 1f)
    {
    }
}
