using PowerSpire.Game;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;

namespace PowerSpire.Services;

/// <summary>
/// Plays named sounds and music, one source per entry; the player's settings mute or restore each list as a whole.
/// Muting keeps sources running at volume 0, so a muted song is heard again from where it is.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>The sound list; when the scene sets up neither list, the game's own table fills both.</summary>
    public List<Sound> sounds = [];

    /// <summary>The music list.</summary>
    public List<Sound> musics = [];

    /// <summary>Plays the named entry from the start at a pitch (sounds are searched before music).</summary>
    public void Play(string name, float pitch = 1f)
    {
        var entry = Find(name);
        if (entry?.source == null)
        {
            Log.Error("==========AudioManager: Audio name not found");
            return;
        }

        entry.source.Pitch = pitch;
        entry.source.Play();
    }

    /// <summary>Stops the named entry; a name in neither list does nothing.</summary>
    public void Stop(string name) => Find(name)?.source?.Stop();

    /// <summary>Stops every entry of both lists.</summary>
    public void StopAll()
    {
        StopAll(sounds);
        StopAll(musics);
    }

    /// <summary>Whether the named music is playing (music list only; also when muted).</summary>
    public bool IsPlaying(string name)
    {
        var entry = Find(musics, name);
        if (entry == null)
        {
            Log.Warning("Music " + name + " not found");
            return false;
        }

        return entry.source?.IsPlaying ?? false;
    }

    /// <summary>Sets every music entry to volume 0; they keep running.</summary>
    public void MuteMusic() => SetVolumes(musics, muted: true);

    /// <summary>Gives every music entry its own volume back.</summary>
    public void TurnOnMusic() => SetVolumes(musics, muted: false);

    /// <summary>Sets every sound entry to volume 0.</summary>
    public void MuteSound() => SetVolumes(sounds, muted: true);

    /// <summary>Gives every sound entry its own volume back.</summary>
    public void TurnOnSound() => SetVolumes(sounds, muted: false);

    private int _musicApplied = -1;
    private int _soundApplied = -1;

    /// <inheritdoc/>
    protected override void OnSingletonAwake()
    {
        if (sounds.Count == 0 && musics.Count == 0)
        {
            var rate = SoundTable.DeviceRate();
            sounds = SoundTable.CreateSounds(rate);
            musics = SoundTable.CreateMusics(rate);
            SoundTable.MakeAhead(rate);
        }

        MakeSources(sounds);
        MakeSources(musics);

        // Read the settings now as well as at start, so nothing is heard before they apply.
        ApplySettings();
    }

    /// <inheritdoc/>
    protected override void Start() => ApplySettings();

    // The players follow the model's settings, the one place a toggle goes: heard (or not) in the toggle's frame.
    /// <inheritdoc/>
    protected override void Update()
    {
        if (MainModel.musicState != _musicApplied || MainModel.soundState != _soundApplied)
        {
            ApplySettings();
        }
    }

    private void ApplySettings()
    {
        _musicApplied = MainModel.musicState;
        _soundApplied = MainModel.soundState;
        SetVolumes(musics, muted: _musicApplied != 1);
        SetVolumes(sounds, muted: _soundApplied != 1);
    }

    private void MakeSources(List<Sound> list)
    {
        foreach (var entry in list)
        {
            var source = new GameObject(entry.name, Transform).AddComponent<AudioSource>();
            source.Clip = entry.clip;
            source.Volume = entry.volume;
            source.Pitch = entry.pitch;
            source.Loop = entry.loop;
            source.Polyphony = entry.voices;
            source.Prepare();
            entry.source = source;
        }
    }

    private Sound? Find(string name) => Find(sounds, name) ?? Find(musics, name);

    private static Sound? Find(List<Sound> list, string name)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (string.Equals(list[i].name, name, StringComparison.Ordinal))
            {
                return list[i];
            }
        }

        return null;
    }

    private static void StopAll(List<Sound> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i].source?.Stop();
        }
    }

    private static void SetVolumes(List<Sound> list, bool muted)
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i].source?.Volume = muted ? 0f : list[i].volume;
        }
    }
}
