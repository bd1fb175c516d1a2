using PowerSpire.Platform.Core;
using PowerSpire.Scenes;

namespace PowerSpire.Startup;

/// <summary>The game's icon for the window or the desktop entry's PNG, painted fresh each time it is asked for.</summary>
public static class GameIcon
{
    /// <summary>
    /// Paints the icon and hands it to <paramref name="use"/> (the host puts it on the window or saves it). The
    /// picture is a root of the running engine only while it is used, so no frame ever draws it.
    /// </summary>
    public static T WithPicture<T>(Func<RectTransform, T> use)
    {
        ArgumentNullException.ThrowIfNull(use);
        var picture = GameIconBuilder.Build();
        try
        {
            return use(picture.Transform);
        }
        finally
        {
            Engine.Current.DestroyImmediate(picture);
        }
    }
}
