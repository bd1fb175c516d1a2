using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>Key names as replay files write them, made once (naming a key in play makes nothing).</summary>
internal static class KeyNames
{
    private static readonly string[] Names = Enum.GetNames<Key>();

    public static string Of(Key key) => (uint)key < (uint)Names.Length ? Names[(int)key] : ((int)key).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static Key? Parse(string name) => Enum.TryParse<Key>(name, ignoreCase: false, out var key) && Enum.IsDefined(key) ? key : null;
}
