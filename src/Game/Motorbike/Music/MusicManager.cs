using Nolu.Audio;
using Nolu.Lifecycle;
using Nolu.Utilities;
using Skarvo.Platform.Audio;

namespace Game.Motorbike.Music;

/// <summary>
/// Loops a menu piece between runs and a gameplay piece during them, and cross-fades between the two. Fades run on
/// real time, one at a time. With the player's music switch off everything goes on, muted.
/// </summary>
public sealed class MusicManager : SingletonBehaviour<MusicManager>
{
    private readonly MusicSettings settings;
    private Routine? audioFade;

    public MusicManager(MusicSettings settings)
    {
        this.settings = settings;
        CurrentSource = Node.Add(new Voice { Loop = true });
        OtherSource = Node.Add(new Voice { Loop = true });
    }

    public MusicState State { get; private set; }

    /// <summary>The voice that plays the current piece, or is fading it in.</summary>
    internal Voice CurrentSource { get; private set; }

    internal Voice OtherSource { get; private set; }

    /// <param name="newRandomTrack">Pick again even if menu music is playing.</param>
    public void PlayMenuMusic(bool newRandomTrack) => Play(MusicState.MenuMusic, settings.menuMusic, newRandomTrack);

    /// <param name="newRandomTrack">Pick again even if gameplay music is playing.</param>
    public void PlayGameMusic(bool newRandomTrack) =>
        Play(MusicState.GameMusic, settings.gameplayMusic, newRandomTrack);

    /// <returns>False when that is the current piece already.</returns>
    public bool PlayNext(AudioClip clip)
    {
        if (CurrentSource.Clip == clip)
            return false;

        (CurrentSource, OtherSource) = (OtherSource, CurrentSource);
        (CurrentSource.Volume, CurrentSource.Clip) = (0, clip);
        StartFade(CrossFade(OtherSource, CurrentSource));
        return true;
    }

    /// <summary>Fades the current piece to a share of the full volume. A piece that was on its way out stops.</summary>
    public void FadeMusic(float vol, float time)
    {
        OtherSource.Stop();
        StartFade(Fade(CurrentSource, settings.maxVolume * vol, time));
    }

    public void ToggleMute(bool state) => CurrentSource.Mute = OtherSource.Mute = state;

    public void StopMusic()
    {
        audioFade?.Stop();
        CurrentSource.Clip = OtherSource.Clip = null;
        State = MusicState.Stopped;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ToggleMute(!AudioService.Instance.MusicEnabled);
    }

    private void Play(MusicState state, AudioClip[] pieces, bool newRandomTrack)
    {
        if ((State != state || newRandomTrack) && pieces.Length > 0 && PlayNext(pieces.GetRandom()))
            State = state;
    }

    private void StartFade(IEnumerator<Wait> fade)
    {
        audioFade?.Stop();
        audioFade = StartRoutine(fade);
    }

    private IEnumerator<Wait> CrossFade(Voice from, Voice to)
    {
        var startVolume = from.Volume;
        if (!to.IsPlaying)
            to.Play();

        for (var timer = settings.fadeTime; timer > 0; timer -= Time.RealDelta)
        {
            var left = timer / settings.fadeTime;
            to.Volume = settings.fadeCurve.Evaluate(1 - left) * settings.maxVolume;
            from.Volume = settings.fadeCurve.Evaluate(left) * startVolume;
            yield return Wait.Frame;
        }

        (to.Volume, from.Volume) = (settings.maxVolume, 0);
        from.Stop();
    }

    private static IEnumerator<Wait> Fade(Voice source, float target, float time)
    {
        var start = source.Volume;
        for (var elapsed = Time.RealDelta; elapsed < time; elapsed += Time.RealDelta)
        {
            source.Volume = MathX.Lerp(start, target, elapsed / time);
            yield return Wait.Frame;
        }

        source.Volume = target;
    }
}
