using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Rewards;

/// <summary>A screen's gold total: the text counted up and where flying coins land.</summary>
public sealed record CurrencyTargets(Text GoldText, RectTransform GoldIcon, RectTransform FlightParent);
