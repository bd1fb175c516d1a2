/*
 * Proves that CodeWarmUp compiles methods ahead of use, by counting what the runtime compiles on
 * the calling thread during one first call. The cold case is the control: it must compile
 * something, or a zero in the warmed case would mean nothing.
 */
using System.Reflection;
using System.Runtime;
using System.Runtime.Loader;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Platform.Core;

public class CodeWarmUpTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Code_the_worker_warmed_runs_without_compiling_on_the_thread_that_calls_it(bool warmed)
    {
        // A copy of the engine loaded on its own has nothing compiled yet, whatever other tests ran.
        var context = new AssemblyLoadContext("warm-up " + warmed, isCollectible: true);
        try
        {
            var copy = context.LoadFromAssemblyPath(typeof(Engine).Assembly.Location);
            if (warmed)
            {
                Assert.True(await CodeWarmUp.Begin(copy) > 1000);
            }

            // The type is looked up by name in the copy, because typeof(Pitch) belongs to the
            // assembly the tests already use.
            var method = copy.GetType(typeof(Pitch).FullName!)!.GetMethod(nameof(Pitch.MidiToFrequency), BindingFlags.Public | BindingFlags.Static)!;
            var call = method.CreateDelegate<Func<int, float>>();
            // No await stands between the two counts, so both belong to the same thread.
            var before = JitInfo.GetCompiledMethodCount(currentThread: true);
            var frequency = call(69);
            var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

            Assert.Equal(440f, frequency);
            Assert.True(warmed == (compiled == 0), $"compiled {compiled}");
        }
        finally
        {
            context.Unload();
        }
    }
}
