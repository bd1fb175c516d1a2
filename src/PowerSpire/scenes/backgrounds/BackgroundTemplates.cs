using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Platform.Scenes;

namespace PowerSpire.Scenes.Backgrounds;

/// <summary>Registers the five in-level backgrounds as templates by resource path ("bgs/bg-0" to "bgs/bg-4").</summary>
public static class BackgroundTemplates
{
    /// <summary>The resource path of a background index.</summary>
    public static string PathOf(int index) => GameConstant.PATH_BACKGROUND_INGAME + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Registers every background template.</summary>
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        for (var i = 0; i < BackgroundMoods.All.Count; i++)
        {
            var mood = BackgroundMoods.All[i];
            var path = PathOf(i);
            registry.Register(new Template(path, parent => BackgroundPainter.Build(parent, mood, path)));
        }
    }
}
