using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace PowerSpire.Platform.Core;

/// <summary>
/// Compiles the methods of some assemblies on a low-priority worker thread, so that the first frame of a screen
/// does not stop to compile the code it runs for the first time (several hundred methods cost a frame tens of
/// milliseconds). Compiled code is shared by every thread; the worker only prepares it and calls nothing.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts compiling in the background, on two workers where the machine has the cores; the task gives
    /// the number of methods prepared.</summary>
    public static Task<int> Begin(params Assembly[] assemblies)
    {
        ArgumentNullException.ThrowIfNull(assemblies);
        var clock = Stopwatch.StartNew();
        var types = new List<Type>();
        var workers = Environment.ProcessorCount >= 4 ? 2 : 1;
        var next = -1;
        var prepared = 0;
        var left = workers;
        var done = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        var listed = new ManualResetEventSlim();
        for (var i = 0; i < workers; i++)
        {
            var first = i == 0;
            var worker = new Thread(() =>
            {
                if (first)
                {
                    // One worker lists the types while the other waits; then both take the next type in turn.
                    foreach (var assembly in assemblies)
                    {
                        types.AddRange(TypesOf(assembly));
                    }

                    listed.Set();
                }

                listed.Wait();
                var mine = 0;
                for (var t = Interlocked.Increment(ref next); t < types.Count; t = Interlocked.Increment(ref next))
                {
                    mine += types[t].ContainsGenericParameters ? 0 : PrepareType(types[t]);
                }

                Interlocked.Add(ref prepared, mine);
                if (Interlocked.Decrement(ref left) == 0)
                {
                    Log.Info($"Code warm-up: {prepared} methods compiled ahead in {clock.ElapsedMilliseconds} ms.");
                    done.SetResult(prepared);
                }
            })
            {
                IsBackground = true,
                Priority = ThreadPriority.Lowest,
                Name = "code warm-up",
            };
            worker.Start();
        }

        return done.Task;
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }

    private static int PrepareType(Type type)
    {
        var prepared = 0;
        foreach (var method in type.GetMethods(Declared))
        {
            prepared += Prepare(method) ? 1 : 0;
        }

        foreach (var constructor in type.GetConstructors(Declared))
        {
            prepared += Prepare(constructor) ? 1 : 0;
        }

        return prepared;
    }

    private static bool Prepare(MethodBase method)
    {
        // Only methods with a body of their own compile; native calls and delegate stubs are made by the runtime.
        if (method.IsAbstract || method.ContainsGenericParameters || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
            || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
        {
            return false;
        }

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A method the runtime cannot prepare ahead simply compiles when first called.
            return false;
        }
    }
}
