namespace PowerSpire.Platform.Audio;

/// <summary>What a sound card's own thread calls to have a buffer of mono samples filled.</summary>
public delegate void CardFill(Span<float> buffer);
