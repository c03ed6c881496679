using System.Diagnostics.CodeAnalysis;
using Nolu.SaveSystem;
using Nolu.Utilities;

namespace Nolu.Audio;

/// <summary>Plays sound effects through a pool that grows to as many players as there are sounds at once.</summary>
public sealed class SamplesController : IAudioSampler, IPooledAudioController
{
    private const string SaveVolume = "SampleVolume";
    private const string SaveEnabled = "SampleEnabled";

    private static AudioSourcePool? sharedPool;

    private readonly AudioServiceSettings.Samples settings;
    private readonly BaseSaveController preferences;
    private readonly AudioSourcePool pool;
    private bool enabled;
    private float volume;

    internal SamplesController(AudioServiceSettings.Samples settings, BaseSaveController preferences)
    {
        this.settings = settings;
        this.preferences = preferences;
        pool = sharedPool ??= SceneManager.PersistentRoot.AddChild(new AudioSourcePool());
        pool.Initialize(this);
        volume = preferences.GetFloat(SaveVolume, 1);
        enabled = volume > 0 && preferences.GetBool(SaveEnabled, true);
    }

    public event Action<bool>? OnEnabledChanged;

    public AudioSampleLibrary Samples => field ??= new AudioSampleLibrary(settings.categories);

    public bool SamplesEnabled
    {
        get => enabled;
        set => SetEnabled(value);
    }

    public float Volume
    {
        get => volume;
        set
        {
            if (MathX.Approximately(volume, value))
                return;

            volume = value;
            preferences.SetFloat(SaveVolume, value);
            SetEnabled(value > 0);
        }
    }

    float IPooledAudioController.GlobalVolume => volume;

    float IPooledAudioController.CallbackDelay => settings.soundDoneCallbackDelay;

    Vector2 IPooledAudioController.DefaultPosition => Vector2.Zero;

    /// <summary>Switching off ends every sound, and each calls back.</summary>
    public void SetEnabled(bool value)
    {
        if (value == enabled)
            return;

        enabled = value;
        OnEnabledChanged?.Invoke(value);
        preferences.SetBool(SaveEnabled, value);
        if (value)
            return;

        pool.ReleaseActive();
        pool.DestroyInactive();
    }

    public bool GetSample(AudioSampleID sampleId, [NotNullWhen(true)] out AudioSampleEntry? entry)
    {
        entry = null;
        return sampleId > AudioSampleID.Silent && Samples.TryGetValue(sampleId, out entry);
    }

    public PooledAudioSource? Play(
        AudioSampleID sampleId,
        Vector2 worldPosition,
        float delay = 0,
        Action? callbackWhenDone = null,
        bool autoCleanup = true) =>
        Take(sampleId) is var (player, sample)
        && player.Play(sample, worldPosition, delay, callbackWhenDone, autoCleanup)
            ? player
            : null;

    public PooledAudioSource? PlayLooping(
        AudioSampleID sampleId, Vector2 worldPosition, float delay = 0, Action? callbackWhenStopped = null) =>
        Take(sampleId) is var (player, sample) && player.PlayLooping(sample, worldPosition, delay, callbackWhenStopped)
            ? player
            : null;

    /// <summary>
    /// Starts a looping sound afresh on a player that still plays or fades it out, as a stop and a new play would, but
    /// without calling back and without handing the player back to the pool and taking one out again.
    /// </summary>
    /// <returns>False, with the player untouched, when it is back in the pool or the id has no sound.</returns>
    public bool RestartLooping(PooledAudioSource player, AudioSampleID sampleId, Action? callbackWhenStopped = null)
    {
        if (!player.IsActiveAndEnabled || !GetSample(sampleId, out var entry) || !pool.Renew(player))
            return false;

        player.StopFadeCoroutine();
        return player.PlayLooping(entry.samples.GetRandom(), Vector2.Zero, 0, callbackWhenStopped);
    }

    public PooledAudioSource? PlayWithCustomPitch(
        AudioSampleID sampleId,
        float pitch = 1,
        float delay = 0,
        Action? callbackWhenDone = null,
        bool autoCleanup = true) =>
        Take(sampleId) is var (player, sample)
        && player.PlayWithCustomPitch(sample, Vector2.Zero, pitch, delay, callbackWhenDone, autoCleanup)
            ? player
            : null;

    public void ReleaseSource(PooledAudioSource player) => pool.Deactivate(player, hide: true);

    /// <summary>Ends every sound without calling back.</summary>
    internal void OnServiceDisable()
    {
        pool.ClearActive();
        pool.DestroyInactive();
    }

    private (PooledAudioSource Player, AudioSample Sample)? Take(AudioSampleID sampleId) =>
        GetSample(sampleId, out var entry) ? (pool.Activate(), entry.samples.GetRandom()) : null;
}
