namespace PowerSpire.Level;

/// <summary>
/// A tower's state packed into one 64-bit key: per floor 2 bits of progress, 1 bit for a broken shield and 1 for an
/// opened lock, then 5 bits for the floor the hero stands on (31 for none) when the tower needs it.
/// </summary>
internal static class TowerState
{
    /// <summary>Bits per floor.</summary>
    public const int BITS_PER_FLOOR = 4;

    /// <summary>Bits of the floor the hero stands on.</summary>
    public const int PREVIOUS_BITS = 5;

    /// <summary>No floor of this tower yet.</summary>
    public const int NO_FLOOR = (1 << PREVIOUS_BITS) - 1;

    /// <summary>The most targets a floor's progress can count.</summary>
    public const int MAX_PROGRESS = (int)ProgressMask;

    private const ulong ProgressMask = 0b11;
    private const ulong ShieldBrokenBit = 0b100;
    private const ulong UnlockedBit = 0b1000;

    /// <summary>Bits a tower of n floors needs.</summary>
    public static int BitsFor(int floors, bool tracksPrevious) => (floors * BITS_PER_FLOOR) + (tracksPrevious ? PREVIOUS_BITS : 0);

    /// <summary>The state on arrival at a tower.</summary>
    public static ulong Start(int floors, bool tracksPrevious) => tracksPrevious ? WithPrevious(0, floors, NO_FLOOR) : 0;

    public static int Progress(ulong state, int f) => (int)((state >> (f * BITS_PER_FLOOR)) & ProgressMask);

    public static ulong WithProgress(ulong state, int f, int progress) =>
        (state & ~Bit(f, ProgressMask | ShieldBrokenBit)) | Bit(f, (ulong)progress);

    public static bool IsShieldBroken(ulong state, int f) => (state & Bit(f, ShieldBrokenBit)) != 0;

    public static ulong WithShieldBroken(ulong state, int f) => state | Bit(f, ShieldBrokenBit);

    public static bool IsUnlocked(ulong state, int f) => (state & Bit(f, UnlockedBit)) != 0;

    public static ulong WithUnlocked(ulong state, int f) => state | Bit(f, UnlockedBit);

    public static int Previous(ulong state, int floors) => (int)((state >> (floors * BITS_PER_FLOOR)) & NO_FLOOR);

    public static ulong WithPrevious(ulong state, int floors, int f) =>
        (state & ~((ulong)NO_FLOOR << (floors * BITS_PER_FLOOR))) | ((ulong)f << (floors * BITS_PER_FLOOR));

    private static ulong Bit(int f, ulong bits) => bits << (f * BITS_PER_FLOOR);
}
