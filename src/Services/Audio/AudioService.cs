/*
 * Gives the game one entry point for sound and hands the work to two controllers, one for music
 * and one for samples. Initialize creates both from the settings and the shared preferences and
 * then publishes the service as the static instance, which AudioSamplesExtension uses. Before
 * that, members that need a controller throw NotInitializedException. Switches and volumes are
 * held by the controllers, not here.
 */
using Nolu.Lifecycle;
using Nolu.SaveSystem;

namespace Nolu.Audio;

/// <summary>Plays sound effects and music, and keeps the player's switches and volumes in the preferences.</summary>
public sealed class AudioService(AudioServiceSettings settings, BaseSaveController? preferences = null)
    : BaseWexaService<AudioServiceSettings>(settings), IAudioService
{
    private static AudioService? instance;

    private MusicController? music;
    private SamplesController? sampler;

    /// <summary>
    /// Stays true after Disable, which keeps the instance, so AudioSamplesExtension also asks
    /// IsInitialized.
    /// </summary>
    public static bool HasInstance => instance is not null;

    public static AudioService Instance => instance ?? throw NotRunning();

    public override string ServiceKey => nameof(AudioService);

    /// <summary>
    /// Falls back to PlayerPrefsController when none is passed. Both controllers receive this same
    /// object.
    /// </summary>
    public BaseSaveController Preferences { get; } = preferences ?? new PlayerPrefsController();

    public MusicController Music => music ?? throw NotRunning();

    public SamplesController Sampler => sampler ?? throw NotRunning();

    /// <summary>The player's switch, kept at once.</summary>
    public bool MusicEnabled
    {
        get => Music.Enabled;
        set
        {
            // The controller must have the new value before the save is requested, or the save
            // would miss it.
            Music.Enabled = value;
            Core.SaveNow();
        }
    }

    /// <summary>The player's switch, kept at once.</summary>
    public bool SamplesEnabled
    {
        get => Sampler.SamplesEnabled;
        set
        {
            Sampler.SamplesEnabled = value;
            Core.SaveNow();
        }
    }

    /// <summary>
    /// Unlike the switches, the volume setters do not request a save, so a slider may set them
    /// repeatedly without saving at each step.
    /// </summary>
    public float MusicVolume
    {
        get => Music.Volume;
        set => Music.Volume = value;
    }

    public float SampleVolume
    {
        get => Sampler.Volume;
        set => Sampler.Volume = value;
    }

    /// <summary>
    /// Tells about music alone; a running sample does not make it true.
    /// </summary>
    public bool IsPlaying => Music.IsPlaying;

    /// <summary>
    /// The music and sampler interfaces both have a Volume, so each is implemented explicitly and
    /// led to its own property. Through the class itself, use MusicVolume or SampleVolume.
    /// </summary>
    float IAudioMusic.Volume
    {
        get => MusicVolume;
        set => MusicVolume = value;
    }

    float IAudioSampler.Volume
    {
        get => SampleVolume;
        set => SampleVolume = value;
    }

    public override void Initialize()
    {
        // The controllers come before the instance, so whoever finds the instance can use them,
        // and base.Initialize runs once all of it is in place.
        sampler = new SamplesController(Settings.samples, Preferences);
        music = new MusicController(Settings.music, Preferences);
        instance = this;
        base.Initialize();
    }

    public override void Disable()
    {
        base.Disable();
        // The null checks let Disable run on a service that was never initialized, where Music and
        // Sampler would throw.
        music?.Stop();
        sampler?.OnServiceDisable();
    }

    public void MusicStart(AudioMusicID musicId) => Music.Play(musicId);

    public void MusicPause(bool paused) => Music.Pause(paused);

    public void MusicStop() => Music.Stop();

    /// <summary>
    /// Without a position the sound is placed at the world origin.
    /// </summary>
    public PooledAudioSource? Play(
        AudioSampleID sampleId, float delay = 0, Action? callbackWhenDone = null, bool autoCleanup = true) =>
        Play(sampleId, Vector2.Zero, delay, callbackWhenDone, autoCleanup);

    public PooledAudioSource? Play(
        AudioSampleID sampleId,
        Vector2 worldPosition,
        float delay = 0,
        Action? callbackWhenDone = null,
        bool autoCleanup = true) =>
        Sampler.Play(sampleId, worldPosition, delay, callbackWhenDone, autoCleanup);

    public PooledAudioSource? PlayLooping(
        AudioSampleID sampleId, float delay = 0, Action? callbackWhenStopped = null) =>
        PlayLooping(sampleId, Vector2.Zero, delay, callbackWhenStopped);

    public PooledAudioSource? PlayLooping(
        AudioSampleID sampleId, Vector2 worldPosition, float delay = 0, Action? callbackWhenStopped = null) =>
        Sampler.PlayLooping(sampleId, worldPosition, delay, callbackWhenStopped);

    /// <summary>
    /// Takes no position, unlike the other plays, and leaves the sampler to apply the pitch.
    /// </summary>
    public PooledAudioSource? PlayWithCustomPitch(
        AudioSampleID sampleId,
        float pitch = 1,
        float delay = 0,
        Action? callbackWhenDone = null,
        bool autoCleanup = true) =>
        Sampler.PlayWithCustomPitch(sampleId, pitch, delay, callbackWhenDone, autoCleanup);

    /// <summary>
    /// Builds the exception without throwing it, so that it can stand after ?? in the getters.
    /// </summary>
    private static NotInitializedException NotRunning() => new("AudioService is not running.");
}
