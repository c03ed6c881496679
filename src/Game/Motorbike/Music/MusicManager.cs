using Game.Foundation.Chance;
using Nolu.Audio;
using Nolu.Lifecycle;
using Nolu.Utilities;
using Skarvo.Platform.Audio;
using Skarvo.Platform.Hosting;

namespace Game.Motorbike.Music;

/// <summary>
/// Loops a menu piece between runs and a gameplay piece during them, and cross-fades between the two. Fades run on
/// real time, one at a time. With the player's music switch off everything goes on, muted.
/// </summary>
/// <remarks>
/// A piece's samples take a second or so to make and nine megabytes to keep, so not all are held. The next piece of each
/// kind is chosen as its kind begins to play, a run's at the start of the run before and the menu's as the menu before
/// comes, and is made on another thread through all that lies between, so that none starts late. Held are every piece
/// of the kind that plays, which a new pick may ask for at once, and the next of the other kind: as many in a run as in
/// a menu, whichever the picks were.
/// </remarks>
public sealed class MusicManager : SingletonBehaviour<MusicManager>
{
    private readonly MusicSettings settings;
    private readonly List<AudioClip> held = [];

    // Which piece comes is the music's own chance, so that it leaves the game's as it was.
    private readonly Random chance = OwnChance.Create();
    private Routine? audioFade;
    private AudioClip? nextMenuPiece;
    private AudioClip? nextGamePiece;

    public MusicManager(MusicSettings settings)
    {
        this.settings = settings;
        CurrentSource = Node.Add(new Voice { Loop = true });
        OtherSource = Node.Add(new Voice { Loop = true });
        nextMenuPiece = Choose(settings.menuMusic);
        nextGamePiece = Choose(settings.gameplayMusic);
        HoldWhatIsWanted();
    }

    public MusicState State { get; private set; }

    /// <summary>The voice that plays the current piece, or is fading it in.</summary>
    internal Voice CurrentSource { get; private set; }

    internal Voice OtherSource { get; private set; }

    /// <param name="newRandomTrack">Pick again even if menu music is playing.</param>
    public void PlayMenuMusic(bool newRandomTrack) =>
        Play(MusicState.MenuMusic, ref nextMenuPiece, settings.menuMusic, newRandomTrack);

    /// <param name="newRandomTrack">Pick again even if gameplay music is playing.</param>
    public void PlayGameMusic(bool newRandomTrack) =>
        Play(MusicState.GameMusic, ref nextGamePiece, settings.gameplayMusic, newRandomTrack);

    /// <returns>False when that is the current piece already.</returns>
    public bool PlayNext(AudioClip clip)
    {
        if (CurrentSource.Clip == clip)
            return false;

        (CurrentSource, OtherSource) = (OtherSource, CurrentSource);
        (CurrentSource.Volume, CurrentSource.Clip) = (0, clip);
        StartFade(CrossFade(OtherSource, CurrentSource));
        HoldWhatIsWanted();
        return true;
    }

    /// <summary>Fades the current piece to a share of the full volume. A piece that was on its way out stops.</summary>
    public void FadeMusic(float vol, float time)
    {
        OtherSource.Stop();
        OtherSource.Clip = null;
        HoldWhatIsWanted();
        StartFade(Fade(CurrentSource, settings.maxVolume * vol, time));
    }

    public void ToggleMute(bool state) => CurrentSource.Mute = OtherSource.Mute = state;

    public void StopMusic()
    {
        audioFade?.Stop();
        CurrentSource.Clip = OtherSource.Clip = null;
        State = MusicState.Stopped;
        HoldWhatIsWanted();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ToggleMute(!AudioService.Instance.MusicEnabled);
    }

    protected override void OnDestroyed()
    {
        held.ForEach(static clip => clip.LetGo());
        held.Clear();
        base.OnDestroyed();
    }

    /// <summary>
    /// Plays the piece that was picked to come next, a uniformly random one of its kind, and picks the one to follow it.
    /// When the pick is the piece that plays, nothing changes, the state included.
    /// </summary>
    private void Play(MusicState state, ref AudioClip? next, AudioClip[] pieces, bool newRandomTrack)
    {
        if ((State == state && !newRandomTrack) || next is not { } piece)
            return;

        if (PlayNext(piece))
            State = state;
        next = Choose(pieces);
        HoldWhatIsWanted();
    }

    private AudioClip? Choose(AudioClip[] pieces) => pieces.Length == 0 ? null : pieces.GetRandom(chance);

    /// <summary>Holds the pieces that sound or are to come, and lets go of the others. Unheard, none is made.</summary>
    private void HoldWhatIsWanted()
    {
        if (Engine.Host.Audio is null)
            return;

        AudioClip?[] wanted =
        [
            CurrentSource.Clip, OtherSource.Clip, nextMenuPiece, nextGamePiece,
            .. State switch
            {
                MusicState.MenuMusic => settings.menuMusic,
                MusicState.GameMusic => settings.gameplayMusic,
                _ => [],
            },
        ];
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (!wanted.Contains(held[i]))
            {
                held[i].LetGo();
                held.RemoveAt(i);
            }
        }

        foreach (var clip in wanted)
        {
            if (clip is not null && !held.Contains(clip))
            {
                held.Add(clip);
                clip.Hold();
            }
        }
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
        from.Clip = null;
        HoldWhatIsWanted();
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
