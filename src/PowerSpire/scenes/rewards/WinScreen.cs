using PowerSpire.Platform.Core;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Scenes.Rewards;

/// <summary>The built win screen: its controller, its two progress bars and their popup panels.</summary>
public sealed record WinScreen(WinUI Screen, PiggyBankProgress PiggyBank, FreeSkinProgress FreeSkin, GameObject PiggyBankPopup, GameObject FreeSkinPopup);
