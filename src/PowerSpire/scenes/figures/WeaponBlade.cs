namespace PowerSpire.Scenes.Figures;

/// <summary>Blade shapes of the weapon pictures.</summary>
public enum WeaponBlade
{
    Straight,
    Broad,
    Curved,
    Katana,
    Rapier,
    Flame,
    Cleaver,
    Serrated,
}
