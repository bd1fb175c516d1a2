using PowerSpire.Platform.Core;

namespace PowerSpire.Scenes.Figures;

/// <summary>Derives the look of weapon number 1 to 96 from its number, so all 96 differ.</summary>
public static class WeaponLooks
{
    /// <summary>Number of weapons.</summary>
    public const int Count = 96;

    /// <summary>The plain steel sword minions carry.</summary>
    public const int EnemySword = 1;

    private static readonly Color[] Blades =
    [
        Color.FromHex("#dfe6f2"), Color.FromHex("#ffd447"), Color.FromHex("#ff5468"), Color.FromHex("#43d88a"),
        Color.FromHex("#4fa3ff"), Color.FromHex("#b374ff"), Color.FromHex("#9af0ff"), Color.FromHex("#474c63"),
        Color.FromHex("#ff9ad0"), Color.FromHex("#c6f04a"), Color.FromHex("#ff9a3c"), Color.FromHex("#ffffff"),
    ];

    private static readonly Color[] Grips =
    [
        Color.FromHex("#7b4a2b"), Color.FromHex("#2f3552"), Color.FromHex("#8e2a3d"), Color.FromHex("#2f6b4a"), Color.FromHex("#5b3a8c"),
    ];

    private static readonly Color[] Gems =
    [
        Color.FromHex("#ff3d6e"), Color.FromHex("#3de0ff"), Color.FromHex("#7dff6a"), Color.FromHex("#ffe03d"), Color.FromHex("#c25bff"),
        Color.FromHex("#ffffff"), Color.FromHex("#ff8a2a"),
    ];

    /// <summary>The look of a weapon number; numbers outside 1 to 96 wrap into that range.</summary>
    public static WeaponLook For(int number)
    {
        var i = (((number - 1) % Count) + Count) % Count;
        var blade = (WeaponBlade)(i % 8);
        var colour = Blades[(i / 8) % 12];
        return new WeaponLook(blade, colour, ((i / 8) + i) % 3, Grips[(i * 3 / 8) % Grips.Length], Gems[(i + (i / 8)) % Gems.Length]);
    }
}
