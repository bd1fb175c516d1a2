using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Ui.Settings;

/// <summary>
/// The cheat panel's password, known only as a salted hash ("iterations:salt:hash", hex, PBKDF2 with SHA-256):
/// the build setting <c>CheatPasswordHash</c>, which the environment variable <c>POWERSPIRE_CHEAT_PASSWORD_HASH</c>
/// can replace. Without one the panel stays shut. After three wrong tries every try is refused for a short wait.
/// The typed text is never logged.
/// </summary>
public static class CheatPassword
{
    /// <summary>Environment variable that replaces the built-in hash.</summary>
    public const string ENVIRONMENT_VARIABLE = "POWERSPIRE_CHEAT_PASSWORD_HASH";

    /// <summary>Name of the assembly metadata entry the build writes the hash into.</summary>
    public const string METADATA_KEY = "CheatPasswordHash";

    /// <summary>Wrong tries allowed before the wait.</summary>
    public const int FREE_TRIES = 3;

    /// <summary>Seconds (real time) every try is refused after too many wrong ones.</summary>
    public const float WAIT_SECONDS = 30f;

    /// <summary>PBKDF2 rounds of a hash made by <see cref="MakeHash"/>.</summary>
    public const int ITERATIONS = 100_000;

    private const int SALT_BYTES = 16;
    private const int HASH_BYTES = 32;

    private static Lazy<StoredHash?> s_setting = new(ReadSetting);
    private static int s_wrongTries;
    private static float s_waitUntil = float.NegativeInfinity;

    /// <summary>True when a password is configured, so the panel may open.</summary>
    public static bool IsConfigured => s_setting.Value != null;

    /// <summary>True while tries are refused after too many wrong ones.</summary>
    public static bool IsWaiting => Time.UnscaledTime < s_waitUntil;

    /// <summary>
    /// Tries a typed password: true only when a password is configured, no wait is running and the text matches.
    /// A wrong text counts towards the wait.
    /// </summary>
    public static bool Try(string? text)
    {
        if (s_setting.Value is not { } stored || IsWaiting)
        {
            return false;
        }

        if (stored.Matches(text ?? string.Empty))
        {
            s_wrongTries = 0;
            return true;
        }

        s_wrongTries++;
        if (s_wrongTries >= FREE_TRIES)
        {
            s_wrongTries = 0;
            s_waitUntil = Time.UnscaledTime + WAIT_SECONDS;
            Log.Warning($"==========CheatPassword: {FREE_TRIES} wrong tries; the panel refuses tries for {WAIT_SECONDS} s");
        }

        return false;
    }

    /// <summary>A salted hash of a password in the form the setting takes (a fresh random salt each call).</summary>
    public static string MakeHash(string password)
    {
        ArgumentNullException.ThrowIfNull(password);
        var salt = RandomNumberGenerator.GetBytes(SALT_BYTES);
        var hash = Derive(password, salt, ITERATIONS, HASH_BYTES);
        return string.Create(CultureInfo.InvariantCulture, $"{ITERATIONS}:{Convert.ToHexString(salt)}:{Convert.ToHexString(hash)}");
    }

    /// <summary>Uses a hash of the caller's (tests and tools); null shuts the panel. Also forgets wrong tries.</summary>
    public static void Configure(string? hash)
    {
        s_setting = new Lazy<StoredHash?>(() => StoredHash.Parse(hash));
        s_wrongTries = 0;
        s_waitUntil = float.NegativeInfinity;
    }

    /// <summary>Program-start state: the build's setting, read when first needed, and no wrong tries.</summary>
    internal static void Reset()
    {
        s_setting = new Lazy<StoredHash?>(ReadSetting);
        s_wrongTries = 0;
        s_waitUntil = float.NegativeInfinity;
    }

    private static StoredHash? ReadSetting()
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(ENVIRONMENT_VARIABLE);
        var text = !string.IsNullOrEmpty(fromEnvironment)
            ? fromEnvironment
            : typeof(CheatPassword).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == METADATA_KEY)?.Value;
        if (string.IsNullOrEmpty(text))
        {
            Log.Info("==========CheatPassword: no password is configured; the cheat panel stays shut");
            return null;
        }

        return StoredHash.Parse(text);
    }

    private static byte[] Derive(string password, byte[] salt, int iterations, int length) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, length);

    private sealed record StoredHash(int Iterations, byte[] Salt, byte[] Hash)
    {
        public static StoredHash? Parse(string? text)
        {
            var parts = text?.Split(':') ?? [];
            try
            {
                if (parts.Length == 3 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var iterations) && iterations is > 0 and <= 10_000_000)
                {
                    var salt = Convert.FromHexString(parts[1]);
                    var hash = Convert.FromHexString(parts[2]);
                    if (salt.Length > 0 && hash.Length > 0)
                    {
                        return new StoredHash(iterations, salt, hash);
                    }
                }
            }
            catch (FormatException)
            {
            }

            if (text != null)
            {
                Log.Error("==========CheatPassword: the configured hash is not \"iterations:salt:hash\" in hex; the cheat panel stays shut");
            }

            return null;
        }

        public bool Matches(string password) =>
            CryptographicOperations.FixedTimeEquals(Derive(password, Salt, Iterations, Hash.Length), Hash);
    }
}
