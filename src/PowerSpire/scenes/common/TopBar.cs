using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Scenes.Common;

/// <summary>The pieces of the level's top bar.</summary>
public sealed record TopBar(GameObject Root, Text Title, Button Home, Button Replay, Button Hint, Button Skip, CaslteMilestone Marks, RectTransform KeySlot);
