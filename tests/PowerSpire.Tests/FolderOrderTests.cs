using System.Text.RegularExpressions;
using PowerSpire.Tests.Backends;

namespace PowerSpire.Tests;

/// <summary>The game's folders depend one way, from the level files up to the start-up; a file names only rooms below its own or beside it.</summary>
public sealed partial class FolderOrderTests
{
    // Low to high. Board and actors are one room: floors hold the hero and the hero walks the floors.
    private static readonly (string Namespace, int Layer)[] Layers =
    [
        ("PowerSpire.Level", 0),
        ("PowerSpire.Game", 1),
        ("PowerSpire.Services", 2),
        ("PowerSpire.Board", 3),
        ("PowerSpire.Actors", 3),
        ("PowerSpire.Minigame", 4),
        ("PowerSpire.Ui", 4),
        ("PowerSpire.Game.Flow", 5),
        ("PowerSpire.Scenes", 6),
        ("PowerSpire.Startup", 7),
        ("PowerSpire", 7),
    ];

    // Debts once named here: a file and the room above it that it still names. None is left; a new one comes in seen.
    private static readonly string[] Tolerated = [];

    [GeneratedRegex(@"^namespace (PowerSpire[\w.]*);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(@"^using (PowerSpire(\.\w+)*);", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    [Fact]
    public void No_file_of_the_game_names_a_room_above_its_own()
    {
        var wrongWay = new List<string>();
        var debts = new HashSet<string>(StringComparer.Ordinal);
        foreach (var path in Directory.EnumerateFiles(SourceTree.GameProject, "*.cs", SearchOption.AllDirectories))
        {
            var file = Path.GetRelativePath(SourceTree.GameProject, path).Replace(Path.DirectorySeparatorChar, '/');
            if (file.StartsWith("obj/", StringComparison.Ordinal) || file.StartsWith("bin/", StringComparison.Ordinal))
            {
                continue;
            }

            var text = File.ReadAllText(path);
            if (NamespaceLine().Match(text) is not { Success: true } own)
            {
                continue;
            }

            var layer = LayerOf(own.Groups[1].Value);
            foreach (Match used in UsingLine().Matches(text))
            {
                var name = used.Groups[1].Value;
                if (name.StartsWith("PowerSpire.Platform", StringComparison.Ordinal) || LayerOf(name) <= layer)
                {
                    continue;
                }

                var edge = $"{file} -> {Room(name)}";
                if (Tolerated.Contains(edge))
                {
                    debts.Add(edge);
                }
                else
                {
                    wrongWay.Add(edge);
                }
            }
        }

        Assert.Empty(wrongWay);

        // A debt paid comes off the list.
        Assert.Equal(Tolerated.Order(StringComparer.Ordinal), debts.Order(StringComparer.Ordinal));
    }

    private static string Room(string name) => Layers.Where(l => Under(name, l.Namespace)).MaxBy(l => l.Namespace.Length).Namespace;

    private static int LayerOf(string name) => Layers.First(l => l.Namespace == Room(name)).Layer;

    private static bool Under(string name, string room) => name == room || name.StartsWith(room + ".", StringComparison.Ordinal);
}
