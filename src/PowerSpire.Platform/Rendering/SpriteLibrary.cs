using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Rendering;

/// <summary>Sprites by resource path ("weapons/kiem7", "bgs/bg-2"), made by code and registered at start-up.</summary>
public static class SpriteLibrary
{
    private static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Func<Sprite>> Factories = new(StringComparer.Ordinal);

    /// <summary>Registers a sprite under its name.</summary>
    public static Sprite Register(Sprite sprite)
    {
        Sprites[sprite.Name] = sprite;
        return sprite;
    }

    /// <summary>Registers a sprite made on first use.</summary>
    public static void RegisterLazy(string name, Func<Sprite> factory) => Factories[name] = factory;

    /// <summary>The sprite of a path, or null with an error line.</summary>
    public static Sprite? Load(string path)
    {
        if (Sprites.TryGetValue(path, out var sprite))
        {
            return sprite;
        }

        if (Factories.TryGetValue(path, out var factory))
        {
            sprite = factory();
            Sprites[path] = sprite;
            return sprite;
        }

        Log.Error($"==========SpriteLibrary: Sprite not found {path}");
        return null;
    }

    /// <summary>True when a sprite of that path exists or can be made.</summary>
    public static bool Has(string path) => Sprites.ContainsKey(path) || Factories.ContainsKey(path);

    /// <summary>Every known path.</summary>
    public static IEnumerable<string> Paths => Sprites.Keys.Concat(Factories.Keys).Distinct();
}
