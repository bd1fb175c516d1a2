using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>Key names as replay files write them, made once (naming a key in play makes nothing).</summary>
internal static class KeyNames
{
    private static readonly string[] Names = Enum.GetNames<Key>();

    public static string Of(Key key) => (uint)key < (uint)Names.Length ? Names[(int)key] : ((int)key).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The keys a keyboard holds now, one bit each.</summary>
    public static int HeldMask(IKeyboardDevice keyboard)
    {
        var mask = 0;
        for (var i = 0; i < Names.Length && i < 31; i++)
        {
            mask |= keyboard.IsDown((Key)i) ? 1 << i : 0;
        }

        return mask;
    }

    public static bool IsIn(int mask, Key key) => (uint)key < 31 && (mask & (1 << (int)key)) != 0;

    public static Key? Parse(string name) => Enum.TryParse<Key>(name, ignoreCase: false, out var key) && Enum.IsDefined(key) ? key : null;
}
