namespace PowerSpire.Platform;

/// <summary>The per-frame care of a device's live voices, the same whether or not a sound card plays them.</summary>
internal static class VoiceList
{
    /// <summary>Drops disposed voices and advances the rest by a frame (walks backwards so removal is safe).</summary>
    public static void Update<TVoice>(List<TVoice> voices, float deltaSeconds)
        where TVoice : AudioVoice
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].IsDisposed)
            {
                voices.RemoveAt(i);
                continue;
            }

            voices[i].Tick(deltaSeconds);
        }
    }

    /// <summary>Disposes every voice and empties the list.</summary>
    public static void DisposeAll<TVoice>(List<TVoice> voices)
        where TVoice : AudioVoice
    {
        foreach (var voice in voices)
        {
            voice.Dispose();
        }

        voices.Clear();
    }
}
