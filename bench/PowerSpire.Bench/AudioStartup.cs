using System.Diagnostics;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;
using PowerSpire.Services;

namespace PowerSpire.Bench;

/// <summary>Audio figures: what making the audio manager costs the main thread, when every clip is ready, and the mix's cost.</summary>
public static class AudioStartup
{
    /// <summary>Prints the figures; run it first, before anything else makes the clips.</summary>
    public static void Run()
    {
        var engine = new Engine();
        PlatformSetup.InstallForTests(engine);
        var watch = Stopwatch.StartNew();
        var manager = AudioManager.Instance;
        var created = watch.Elapsed.TotalMilliseconds;
        var clips = manager.sounds.Concat(manager.musics).Select(s => s.clip!).ToList();
        while (!clips.All(c => c.IsMade))
        {
            Thread.Sleep(1);
        }

        var ready = watch.Elapsed.TotalMilliseconds;
        Console.WriteLine($"audio manager: {created,7:F1} ms on the main thread, every clip ready after {ready,7:F1} ms");
        FirstPlays(manager);
        Mix(manager);

        // Again on a fresh engine, the code now compiled: what is left is the manager's own work.
        var again = new Engine();
        PlatformSetup.InstallForTests(again);
        watch.Restart();
        _ = AudioManager.Instance;
        Console.WriteLine($"audio manager again: {watch.Elapsed.TotalMilliseconds,7:F2} ms on the main thread (clips already made)");
    }

    // The first play of every entry, as the first frames of play make them.
    private static void FirstPlays(AudioManager manager)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        foreach (var entry in manager.sounds.Concat(manager.musics))
        {
            manager.Play(entry.name);
        }

        watch.Stop();
        Console.WriteLine($"first play of all {manager.sounds.Count + manager.musics.Count} entries: {watch.Elapsed.TotalMilliseconds,6:F2} ms, {GC.GetAllocatedBytesForCurrentThread() - bytes} managed bytes");
        manager.StopAll();
    }

    // A song and a shower of coins, mixed in blocks as a sound card pulls them.
    private static void Mix(AudioManager manager)
    {
        var mixer = AudioSystem.For(Engine.Current).Device.Mixer;
        manager.Play(PowerSpire.Game.GameConstant.AUDIO_MUSIC_1);
        var block = new float[512];
        const int seconds = 10;
        var blocks = seconds * mixer.SampleRate / block.Length;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < blocks; i++)
        {
            if (i % 9 == 0)
            {
                manager.Play(PowerSpire.Game.GameConstant.AUDIO_COLLECT_COIN);
            }

            mixer.Mix(block);
        }

        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Console.WriteLine($"mix: {watch.Elapsed.TotalMilliseconds / seconds,7:F2} ms per second of sound (song + coins), {allocated} managed bytes in {blocks} blocks");
    }
}
