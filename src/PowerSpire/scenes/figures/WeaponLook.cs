using PowerSpire.Platform.Core;

namespace PowerSpire.Scenes.Figures;

/// <summary>What tells one weapon picture from another: blade shape and colour, guard width, grip and gem colours.</summary>
public sealed record WeaponLook(WeaponBlade Blade, Color BladeColor, int Guard, Color GripColor, Color GemColor);
