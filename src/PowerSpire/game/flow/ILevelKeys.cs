namespace PowerSpire.Game.Flow;

/// <summary>The level's treasure-key counter.</summary>
public interface ILevelKeys
{
    /// <summary>Keys held now.</summary>
    int value { get; }

    /// <summary>Shows the counter.</summary>
    void Show();
}
