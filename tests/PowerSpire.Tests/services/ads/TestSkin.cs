using PowerSpire.Game;

namespace PowerSpire.Tests.Services.Ads;

/// <summary>A skin shop entry as the ads pass it on.</summary>
internal sealed record TestSkin(string skin, ItemSkinState state = ItemSkinState.WatchAds) : IItemSkin;
