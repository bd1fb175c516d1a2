using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Challenge;

/// <summary>The home screen's totals the challenge reward counts up, where its copies land, and the layer they fly in.</summary>
public sealed record ChallengeTotals(Text GoldText, RectTransform GoldTarget, Text DiamondText, RectTransform DiamondTarget, RectTransform FlightParent);
