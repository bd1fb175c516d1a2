using PowerSpire.Platform;

namespace PowerSpire.Scenes.Gallery;

/// <summary>The art review scene: every rig with its animations, the skin families, text styles, buttons and sprites.</summary>
public static class GalleryScene
{
    /// <summary>Scene name.</summary>
    public const string Name = "Gallery";

    /// <summary>Registers and opens the gallery.</summary>
    public static void Open(Engine engine)
    {
        engine.Scenes.Register(Name, Build);
        engine.Scenes.LoadSceneNow(Name);
    }

    private static void Build()
    {
        var root = new GameObject("gallery");
        root.Transform.Stretch();
    }
}
