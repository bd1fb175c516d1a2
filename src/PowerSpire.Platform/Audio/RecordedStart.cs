namespace PowerSpire.Platform.Audio;

/// <summary>A run start kept by a <see cref="MixRecorder"/>: the clip, the feed sample it starts at, its volume and pitch.</summary>
public readonly record struct RecordedStart(AudioClip Clip, long AtSample, float Volume, float Pitch);
