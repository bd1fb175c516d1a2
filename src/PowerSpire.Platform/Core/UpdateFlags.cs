/*
 * Finds by reflection which per-frame methods a component type overrides, and keeps the answer so
 * that later lookups for that type skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace PowerSpire.Platform.Core;

/// <summary>Which per-frame callbacks a component class overrides.</summary>
[Flags]
internal enum UpdateFlags
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
}

/// <summary>Remembers per component type whether it needs per-frame calls, so idle components cost nothing.</summary>
internal static class UpdateFlagCache
{
    private static readonly ConcurrentDictionary<Type, UpdateFlags> Cache = new();

    /// <summary>
    /// Threads racing on a new type may each run Compute; the flags come out equal, so it doesn't
    /// matter whose are kept.
    /// </summary>
    public static UpdateFlags For(Type type) => Cache.GetOrAdd(type, Compute);

    private static UpdateFlags Compute(Type type)
    {
        var flags = UpdateFlags.None;
        if (Overrides(type, "Update"))
        {
            flags |= UpdateFlags.Update;
        }

        if (Overrides(type, "LateUpdate"))
        {
            flags |= UpdateFlags.LateUpdate;
        }

        return flags;
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // The lookup yields the most derived parameterless match, so an override inherited from a
        // class between the type and Component counts too.
        return method != null && method.DeclaringType != typeof(Component);
    }
}
