/*
 * Checks that the engine reset really clears static state, by comparing two text snapshots of the
 * statics. A played level and a few direct writes first dirty the default load context, which is
 * then reset and described. FreshContext next loads the same assemblies a second time, runs the
 * same reset in that copy through reflection, and is described the same way. Both snapshots map a
 * field's key to a printed shape, because a type loaded in two contexts is two different types
 * whose values cannot be compared directly. Keys matching Caches are left out on both sides.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;
using System.Text;
using PowerSpire.Actors;
using PowerSpire.Game.Flow;
using PowerSpire.Minigame;
using PowerSpire.Services;
using PowerSpire.Tests.Game.Flow;
using PowerSpire.Ui.Settings;

namespace PowerSpire.Tests;

/// <summary>After a reset every static field of the game and the engine looks as it does in a process that has just started.</summary>
public sealed class StaticFieldsTests
{
    /// <summary>
    /// Simple assembly names, used twice: Describe loads these, and StatefulTypes accepts a closed
    /// generic base only when it comes from one of them.
    /// </summary>
    private static readonly string[] Assemblies = ["PowerSpire", "PowerSpire.Platform"];

    // Made once and asked again: a filled cache gives the same answers as an empty one.
    private static readonly string[] Caches =
    [
        "PowerSpire.Platform.Core.UpdateFlagCache.Cache",
        "PowerSpire.Platform.Rendering.SpriteLibrary.Sprites",
        "PowerSpire.Platform.Rendering.SpriteLibrary.Factories",
        "PowerSpire.Services.SoundTable.Made",
        "PowerSpire.Scenes.Figures.GameRigs.",
        "JsonContext.<Default>k__BackingField",
        "PowerSpire.Level.LevelSolver.s_spare",
        "PowerSpire.Services.SponsorArt.s_all",
        "PowerSpire.Services.VibrationExtension.s_note",

        // Scratch filled afresh on each use, and the state digest's parts, which the game names once.
        "PowerSpire.Board.FloorLabels.s_items",
        "PowerSpire.Board.FloorLabels.s_row",
        "PowerSpire.Platform.Hosting.Replay.StateHash.s_parts",
        "PowerSpire.Platform.Hosting.Replay.StateHash.s_shared",

        // The native libraries' own once-per-process state: a window was opened, its hooks are in, the system's
        // OpenGL library is open.
        "PowerSpire.Platform.Backends.Raylib.MouseButtonHook.",
        "PowerSpire.Platform.Backends.Raylib.RaylibTraceLog.s_installed",
        "PowerSpire.Platform.Backends.Raylib.RaylibWindowHost.s_windowOpened",
        "PowerSpire.Platform.Backends.Raylib.TextureSwizzle.Library",

        // Only uniqueness counts, and the triggers of an earlier engine are gone.
        "PowerSpire.Platform.Physics2D.BoxTrigger2D.s_nextId",
        "PowerSpire.Platform.Storage.AtomicFile.s_tempCount",
    ];

    /// <summary>
    /// The order matters: dirty the statics, reset, take the snapshot, and only then start the
    /// fresh copy to compare with.
    /// </summary>
    [Fact]
    public void After_a_played_level_a_reset_leaves_every_static_field_as_a_fresh_process_has_it()
    {
        PlayALevel();
        LeaveTheRest();

        StaticState.FreshEngine();
        var played = Describe(AssemblyLoadContext.Default);

        var fresh = new FreshContext();
        try
        {
            // Loading the test assembly through the new context makes its references resolve there
            // too, so this FreshEngine works on the second copy. A direct call would only reset
            // the default context again.
            var tests = fresh.LoadFromAssemblyPath(typeof(StaticState).Assembly.Location);
            tests.GetType(typeof(StaticState).FullName!)!.GetMethod(nameof(StaticState.FreshEngine))!.Invoke(null, null);
            var start = Describe(fresh);

            // The union of keys also catches a field present on one side only; its missing value
            // prints as nothing in the message. Sorting keeps the failure text in the same order
            // from run to run.
            var differing = played.Keys.Union(start.Keys)
                .Where(k => !played.TryGetValue(k, out var p) || !start.TryGetValue(k, out var s) || p != s)
                .Select(k => $"{k}: {played.GetValueOrDefault(k)} after a reset, {start.GetValueOrDefault(k)} fresh")
                .Order(StringComparer.Ordinal)
                .ToList();
            Assert.True(differing.Count == 0, string.Join(Environment.NewLine, differing));
        }
        finally
        {
            // The context is collectible, so it is released even when the comparison fails.
            fresh.Unload();
        }
    }

    // Everything a level touches: the hero, the input lock, the board, the hubs, sounds, the win and its screen.
    private static void PlayALevel()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(6, 1);
        var scene = rig.PlayLevel(3);
        rig.UntilPlayable();
        PlayThroughTests.DragHeroTo(rig, scene, 0);
        PlayThroughTests.DragHeroTo(rig, scene, 1);
        rig.Until(() => scene._screenWin!.ActiveSelf, 600);
        rig.Run(120);
    }

    // What tests and play leave that a level alone does not touch.
    private static void LeaveTheRest()
    {
        GamePlayScene.s_lockInput = true;
        MinigameDice.random = new Random(7);
        NotificationManager.clock = () => new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Local);
        // A subscription left on a static event shows up in the snapshot as an extra handler name.
        ActorSounds.Played += _ => { };
        MinigameSounds.Played += (_, _) => { };
        CheatPassword.Configure(CheatPassword.MakeHash("abcd"));
        // The try does not match the configured password; its result is dropped, as only what it
        // leaves in the statics matters here.
        _ = CheatPassword.Try("wxyz");
    }

    private static Dictionary<string, string> Describe(AssemblyLoadContext context)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in Assemblies)
        {
            // A context lists an assembly only once it has been loaded, so one that nothing has
            // needed yet is loaded here.
            var assembly = context.Assemblies.FirstOrDefault(a => a.GetName().Name == name) ?? context.LoadFromAssemblyName(new AssemblyName(name));
            foreach (var type in StatefulTypes(assembly))
            {
                foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    // Constants cannot change at run time. Static readonly fields stay in, since
                    // the object they hold can still change.
                    if (field.IsLiteral)
                    {
                        continue;
                    }

                    var key = Key(type) + "." + field.Name;
                    // Matching is by substring: an entry ending in a dot leaves out all fields of
                    // that type, and one without a namespace matches wherever it occurs in the
                    // key.
                    if (!Caches.Any(c => key.Contains(c, StringComparison.Ordinal)))
                    {
                        // Reading the field runs the type's static initialiser if it has not run
                        // yet, so a type nobody touched still shows its starting values.
                        result[key] = Shape(field.GetValue(null), 1);
                    }
                }
            }
        }

        return result;
    }

    // Closed generic types stand for their open definitions: one set of statics per type argument in use.
    private static IEnumerable<Type> StatefulTypes(Assembly assembly)
    {
        var types = assembly.GetTypes();
        foreach (var type in types)
        {
            // An open generic definition has no static values to read. Names starting with '<'
            // cannot be written in C# source; they belong to helpers such as lambda holders, and
            // types nested directly in one are skipped too.
            if (type.IsGenericTypeDefinition || type.Name.StartsWith('<') || type.DeclaringType?.Name.StartsWith('<') == true)
            {
                continue;
            }

            yield return type;
        }

        // Closed generic types are found by climbing the base chain of each type in the assembly.
        // Several classes can share one closed base, hence the Distinct.
        foreach (var closed in types.SelectMany(t => Bases(t)).Where(b => b.IsConstructedGenericType && Assemblies.Contains(b.Assembly.GetName().Name)).Distinct())
        {
            yield return closed;
        }
    }

    private static IEnumerable<Type> Bases(Type type)
    {
        for (var b = type.BaseType; b != null; b = b.BaseType)
        {
            yield return b;
        }
    }

    /// <summary>
    /// A closed generic type's own FullName carries assembly details of its arguments; this form
    /// keeps just the definition's name and the arguments' names in brackets.
    /// </summary>
    private static string Key(Type type) => type.IsConstructedGenericType
        ? type.GetGenericTypeDefinition().FullName + "[" + string.Join(",", type.GetGenericArguments().Select(a => a.FullName)) + "]"
        : type.FullName!;

    /// <summary>
    /// Turns a value into text that is equal for equal state in both contexts. Depth says how many
    /// more levels of objects are opened: at 1 an object lists its fields, and an object inside it
    /// is reduced to its type name.
    /// </summary>
    private static string Shape(object? value, int depth)
    {
        switch (value)
        {
            case null:
                return "null";
            case string s:
                return "\"" + s + "\"";
            case Delegate d:
                return "delegate " + string.Join(" + ", d.GetInvocationList().Select(m => m.Method.DeclaringType?.Name + "." + m.Method.Name));
            case Type t:
                return "type " + t.FullName;
            // Only primitives and enums print as plain values. A DateTime is formattable too, but
            // falls through and is printed by its fields.
            case IFormattable f when value.GetType().IsPrimitive || value.GetType().IsEnum:
                return f.ToString(null, CultureInfo.InvariantCulture);
            case bool b:
                return b ? "true" : "false";
            // Collections compare by type name and count alone: two lists of three items look the
            // same whatever they hold.
            case ICollection c:
                return value.GetType().Name + " of " + c.Count.ToString(CultureInfo.InvariantCulture);
        }

        var type = value.GetType();
        if (depth == 0 || type.FullName!.StartsWith("System.Reflection", StringComparison.Ordinal))
        {
            return type.FullName!;
        }

        var text = new StringBuilder(type.FullName).Append(" {");
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            text.Append(' ').Append(field.Name).Append('=').Append(Shape(field.GetValue(value), depth - 1));
        }

        return text.Append(" }").ToString();
    }

    // The game, the engine and these tests loaded again: their statics as a new process starts them.
    private sealed class FreshContext() : AssemblyLoadContext("fresh statics", isCollectible: true)
    {
        /// <summary>
        /// Null hands the request to the default context, so the framework and other libraries are
        /// shared, while assemblies with the game's prefix get their own copy and so their own
        /// statics.
        /// </summary>
        protected override Assembly? Load(AssemblyName assemblyName)
        {
            if (assemblyName.Name is not { } name || !name.StartsWith("PowerSpire", StringComparison.Ordinal))
            {
                return null;
            }

            var path = Path.Combine(AppContext.BaseDirectory, name + ".dll");
            return File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }
    }
}
