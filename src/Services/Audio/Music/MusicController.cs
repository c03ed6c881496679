/*
 * Turns song ids into cross-fades on one shared CrossFadeAudio, and writes each change of switch
 * or volume to the preferences. Requests go through Play, which remembers the song, looks up its
 * clip and hands it to the source. The switch also ends in Play, with the remembered song or
 * Silent, and the volume drives the switch.
 */
using Nolu.Logging;
using Nolu.SaveSystem;
using Skarvo.Platform.Audio;

namespace Nolu.Audio;

/// <summary>Plays songs by id, and keeps the music switch and volume in the preferences.</summary>
public sealed class MusicController : IAudioMusic
{
    private const string LogCategory = "Music";
    private const string SaveEnabled = "MusicEnabled";
    private const string SaveVolume = "MusicVolume";

    /// <summary>
    /// Static, so a later controller takes over the same source, along with whatever it is playing.
    /// </summary>
    private static CrossFadeAudio? sharedSource;

    private readonly AudioServiceSettings.Music settings;
    private readonly BaseSaveController preferences;
    /// <summary>
    /// Keeps its value through a stop, which is how switching on finds the song again. It starts as
    /// Silent, so switching on before any request just stops.
    /// </summary>
    private AudioMusicID lastSong;
    private bool enabled;

    internal MusicController(AudioServiceSettings.Music settings, BaseSaveController preferences)
    {
        this.settings = settings;
        this.preferences = preferences;
        Source = sharedSource ??= SceneManager.PersistentRoot.AddChild(new CrossFadeAudio());
        // Set before the volume, whose setter already multiplies by this factor.
        Source.GlobalVolumeFunction = () => settings.maxVolume;
        Source.Volume = preferences.GetFloat(SaveVolume, 1);
        enabled = preferences.GetBool(SaveEnabled, true);
    }

    public event Action<bool>? OnEnabledChanged;

    public CrossFadeAudio Source { get; }

    public bool IsPlaying => Source.IsPlaying;

    public bool Enabled
    {
        get => enabled;
        set => SetEnabled(value);
    }

    public float Volume
    {
        get => Source.Volume;
        set
        {
            // Comes before the switch, since going from 0 to 0.5 starts the remembered song at the
            // volume read back from the source.
            Source.Volume = value;
            preferences.SetFloat(SaveVolume, value);
            SetEnabled(value > 0);
        }
    }

    bool IAudioMusic.MusicEnabled
    {
        get => Enabled;
        set => Enabled = value;
    }

    public void SetEnabled(bool value)
    {
        if (value == enabled)
            return;

        // Must precede Play, which starts nothing while this is false.
        enabled = value;
        preferences.SetBool(SaveEnabled, value);
        OnEnabledChanged?.Invoke(value);
        Play(value ? lastSong : AudioMusicID.Silent);
    }

    public AudioClip? GetSongClip(AudioMusicID song) =>
        settings.library.TryGetValue(song, out var track) ? track.Clip : null;

    /// <inheritdoc cref="IAudioMusic.MusicStart"/>
    public void Play(AudioMusicID song)
    {
        if (song == AudioMusicID.Silent)
        {
            Stop();
            return;
        }

        if (song == lastSong && IsPlaying)
            return;

        // Remembered even while switched off, so that switching on plays the latest request.
        lastSong = song;
        if (!enabled)
            return;

        if (GetSongClip(song) is { } clip)
            Source.PlayCrossFade(clip, Volume, settings.crossFadeTime, settings.delayFadeInNewSong);
        else
            DevLog.LogError(LogCategory, $"Could not load song for: {song}");
    }

    public void Pause(bool pause = true)
    {
        // Lets a pause through only while something plays, and a resume only while nothing does
        // and a song has been asked for.
        if (pause == IsPlaying && lastSong != AudioMusicID.Silent)
            Source.Pause(pause);
    }

    public void UnPause() => Pause(false);

    public void Stop() => Source.Stop();

    void IAudioMusic.MusicStart(AudioMusicID musicId) => Play(musicId);

    void IAudioMusic.MusicPause(bool paused) => Pause(paused);

    void IAudioMusic.MusicStop() => Stop();
}
