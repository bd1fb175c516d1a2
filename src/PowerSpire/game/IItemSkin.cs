namespace PowerSpire.Game;

/// <summary>A skin shop entry as the home hub passes it around; the shop's entry component implements it.</summary>
public interface IItemSkin
{
    /// <summary>The entry's skin name.</summary>
    string skin { get; }

    /// <summary>The entry's state.</summary>
    ItemSkinState state { get; }
}
