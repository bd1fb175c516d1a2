using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Scenes.Common;

/// <summary>The pieces of the level's top bar: <paramref name="Root"/> holds the title and marks, <paramref name="Back"/> the panel behind the buttons.</summary>
public sealed record TopBar(GameObject Root, GameObject Back, Text Title, Button Home, Button Replay, Button Hint, Button Skip, CaslteMilestone Marks, RectTransform KeySlot);
