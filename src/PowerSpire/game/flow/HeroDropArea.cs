using PowerSpire.Platform;

namespace PowerSpire.Game.Flow;

/// <summary>A drop area (the level's background, the top bar): a hero let go over it goes back to his floor.</summary>
public sealed class HeroDropArea : Component, IDropHandler
{
    /// <inheritdoc/>
    public void OnDrop(PointerEventData eventData)
    {
        var hero = GameObject.FindWithTag(GameConstant.TAG_PLAYER);
        hero?.GetComponent<ILevelHero>()?.OnDrop(false);
    }
}
