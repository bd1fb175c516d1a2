namespace PowerSpire.Platform.Audio;

/// <summary>
/// A sound card as the backend reaches it: opened with a feed its own thread pulls, and closed. Either call may
/// take long or, with a card that went away, never return: <see cref="SoundCardDevice"/> makes both on a thread
/// of its own and never waits for them unbounded.
/// </summary>
public interface ISoundCard
{
    /// <summary>
    /// Opens the card and starts pulling <paramref name="fill"/> at <paramref name="sampleRate"/> (0: at the card's
    /// own rate); returns the rate the feed runs at, or 0 when there is no card.
    /// </summary>
    int Open(int sampleRate, CardFill fill);

    /// <summary>Stops pulling and closes the card.</summary>
    void Close();
}
