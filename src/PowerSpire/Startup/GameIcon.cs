using PowerSpire.Platform;
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Scenes;

namespace PowerSpire.Startup;

/// <summary>Puts the game's icon on the window, or saves it as the desktop entry's PNG, painting it fresh each time.</summary>
public static class GameIcon
{
    /// <summary>Makes the icon the window's.</summary>
    public static void Show(RaylibWindowHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        WithPicture(picture =>
        {
            WindowIcon.Set(host.Renderer, picture);
            return true;
        });
    }

    /// <summary>Saves the icon as a PNG; false with a log line when it cannot be written.</summary>
    public static bool Save(RaylibWindowHost host, string path)
    {
        ArgumentNullException.ThrowIfNull(host);
        return WithPicture(picture => WindowIcon.Save(host.Renderer, picture, path));
    }

    // The picture is a root of the running engine only while it is painted, so no frame ever draws it.
    private static T WithPicture<T>(Func<RectTransform, T> paint)
    {
        var picture = GameIconBuilder.Build();
        try
        {
            return paint(picture.Transform);
        }
        finally
        {
            Engine.Current.DestroyImmediate(picture);
        }
    }
}
