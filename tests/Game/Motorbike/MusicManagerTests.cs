/*
 * Checks how the music manager moves between menu and gameplay pieces, with its two voices
 * swapping the roles of current and other. Tests start from PlayTheMenu or build their own
 * manager, request a piece and run the host through the fade, then read volume, clip and playing
 * state. The last test looks instead at which clips hold samples in memory.
 */
using Game.Motorbike.Music;
using Nolu.Audio;
using Skarvo.Platform.Audio;
using Skarvo.Tools.Driving;

namespace Game.Tests.Motorbike;

public sealed class MusicManagerTests : IDisposable
{
    private static readonly AudioClip Menu = new("menu", 1, 1, () => []);
    private static readonly AudioClip Ride = new("ride", 1, 1, () => []);

    private readonly HeadlessGame game = HeadlessGame.Fresh();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gameplay has a single clip here, so the second request for a random track can only pick the
    /// one already playing and must leave it and its fade alone.
    /// </summary>
    [Fact]
    public void Pieces_cross_fade_even_while_paused_and_muted_and_the_current_one_is_never_restarted()
    {
        AudioService.Instance.MusicEnabled = false;
        var music = PlayTheMenu();
        Time.Scale = 0;

        music.PlayGameMusic(newRandomTrack: true);
        game.Host.Run(0.75);
        music.PlayGameMusic(newRandomTrack: true);
        // In mid-fade both voices stand at 0.6, three quarters of the full 0.8, where a
        // straight-line fade would have both at 0.4.
        Assert.All([music.CurrentSource, music.OtherSource], voice => Assert.Equal(0.6f, voice.Volume, 0.02f));

        game.Host.Run(1);
        Assert.Equal(
            (Ride, 0.8f, MusicState.GameMusic),
            (music.CurrentSource.Clip, music.CurrentSource.Volume, music.State));
        Assert.Equal(
            (true, true, false),
            (music.CurrentSource.IsPlaying, music.CurrentSource.Mute, music.OtherSource.IsPlaying));
    }

    [Fact]
    public void A_volume_fade_during_a_cross_fade_stops_the_old_piece()
    {
        var music = PlayTheMenu();
        music.PlayGameMusic(newRandomTrack: true);
        game.Host.Run(0.5);

        // The call lands while both voices still sound. The 0.5 is a share of the full volume, so
        // the current piece ends at 0.8 * 0.5 = 0.4, and the old one must stop and not linger at a
        // partial volume.
        music.FadeMusic(0.5f, 0.25f);
        game.Host.Run(2);

        Assert.Equal(
            (true, 0.4f, false),
            (music.CurrentSource.IsPlaying, music.CurrentSource.Volume, music.OtherSource.IsPlaying));
    }

    [Fact]
    public void A_run_and_a_menu_keep_the_pieces_of_their_kind_and_the_next_of_the_other()
    {
        game.Host.Audio = new Silence();
        AudioClip[] pieces = [Piece("menu1"), Piece("menu2"), Piece("menu3"), Piece("ride1"), Piece("ride2"), Piece("ride3")];
        var music = SceneManager.PersistentRoot.AddChild(
            new MusicManager(new MusicSettings { menuMusic = pieces[..3], gameplayMusic = pieces[3..] }));
        // Six rounds give the random choice a chance to vary, yet the outcome must be the same for
        // any sequence of picks. The loop ends in a run, so the first count is taken there.
        for (var run = 0; run < 6; run++)
        {
            music.PlayMenuMusic(newRandomTrack: false);
            game.Host.Run(2);
            music.PlayGameMusic(newRandomTrack: true);
            game.Host.Run(2);
        }

        var inRun = Kept();
        music.PlayMenuMusic(newRandomTrack: false);
        game.Host.Run(2);
        var inMenu = Kept();

        // Whichever the picks were, a new pick of the kind that plays finds its piece made.
        Assert.Equal(("ride1 ride2 ride3", 1), Kinds(inRun, "ride"));
        Assert.Equal(("menu1 menu2 menu3", 1), Kinds(inMenu, "menu"));

        // The samples are made on other threads, while those let go of are dropped at once.
        string[] Kept()
        {
            // Four is the three pieces of the playing kind plus one of the other. The wait gives
            // up after ten seconds, and the assertions then show what is missing.
            SpinWait.SpinUntil(() => pieces.Count(clip => clip.Samples is not null) >= 4, TimeSpan.FromSeconds(10));
            return [.. pieces.Where(clip => clip.Samples is not null).Select(clip => clip.Name)];
        }
    }

    /// <summary>The pieces of one kind that are kept, and how many of the other.</summary>
    private static (string Kind, int Others) Kinds(string[] kept, string kind) =>
        (string.Join(' ', kept.Where(name => name.StartsWith(kind, StringComparison.Ordinal))),
            kept.Count(name => !name.StartsWith(kind, StringComparison.Ordinal)));

    private static AudioClip Piece(string name) => new(name, 1, 2, () => new short[2 * AudioClip.SampleRate]);

    private MusicManager PlayTheMenu()
    {
        var settings = new MusicSettings { menuMusic = [Menu], gameplayMusic = [Ride] };
        var music = SceneManager.PersistentRoot.AddChild(new MusicManager(settings));
        music.PlayMenuMusic(newRandomTrack: false);
        // Lets the menu piece finish fading in, so that a test's own cross fade starts from full
        // volume.
        game.Host.Run(1.6);
        return music;
    }

    /// <summary>
    /// Opens no stream for any clip, so the test needs no sound device while the manager still has
    /// samples made.
    /// </summary>
    private sealed class Silence : IAudioOutput
    {
        public IAudioStream? Open(short[] samples, int channels, int firstFrame) => null;
    }
}
