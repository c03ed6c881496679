/*
 * Runs the audio service on a headless host and advances time to check when sounds end, fade, call
 * back and return to the pool, and how songs cross-fade. The setup knows a click of one second and
 * a menu song of ten, and the expected times follow from those lengths. Some tests relaunch the
 * host to see which settings are remembered.
 */
using Nolu.Audio;
using Skarvo.Platform.Audio;

namespace Nolu.Tests.Audio;

public sealed class AudioServiceTests : ServiceFixture
{
    private const AudioSampleID Click = AudioSampleID.UI_ButtonClick_Generic;

    private static readonly AudioClip OneSecond = new("one second", 1, 1, () => []);
    private static readonly AudioClip Song = new("song", 10, 1, () => []);

    private static AudioService Audio => AudioService.Instance;

    [Fact]
    public void A_sound_calls_back_after_its_delay_and_pitched_length_and_its_player_is_reused()
    {
        var done = 0;
        var player = Click.PlayWithCustomPitch(2, delay: 0.5f, () => done++)!;

        // At pitch 2 the one-second clip lasts 0.5, so after the delay of 0.5 it ends at 1.0. At
        // 1.15 the source is silent but the callback is still to come, and by 1.25 it has run.
        Host.Run(0.9);
        Assert.True(player.Source.IsPlaying);
        Assert.NotSame(player, Click.Play());
        Host.Run(0.25);
        Assert.Equal((false, 0), (player.Source.IsPlaying, done));
        Host.Run(0.1);
        Assert.Equal(1, done);
        Assert.Same(player, Click.Play());
        // The setup has no entry for this sample, so there is no player to return.
        Assert.Null(AudioSampleID.Bike_Death.Play());
    }

    [Fact]
    public void A_loop_fades_out_during_a_pause_and_returns_to_the_pool()
    {
        var loop = Click.PlayLooping()!;
        Host.Run(3);
        Time.Scale = 0;
        loop.FadeOut(0.5f);

        // Half of the fade has passed though game time stands still, so fades run on unscaled
        // time.
        Host.Run(0.25);
        Assert.InRange(loop.Source.Volume, 0.4f, 0.5f);
        Host.Run(0.3);
        Assert.Same(loop, Click.Play());
        // The pooled player must come back with looping off and full volume, not as the fade left
        // it.
        Assert.Equal((false, 1f), (loop.Source.Loop, loop.Source.Volume));
    }

    [Fact]
    public void A_loop_restarted_as_it_fades_plays_on_from_its_player_and_one_back_in_the_pool_is_not_restarted()
    {
        var stopped = 0;
        var loop = Click.PlayLooping(0, () => stopped++)!;
        Host.Run(1);
        loop.FadeOut(0.5f);
        Host.Run(0.25);

        Assert.True(Click.RestartLooping(loop, () => stopped++));
        Host.Run(1);
        // The restart brings the volume back to 1, and the interrupted fade must not report an
        // end. The Stop below then gives one callback in all.
        Assert.Equal((true, 1f, 0), (loop.Source.IsPlaying, loop.Source.Volume, stopped));
        loop.Stop();
        Assert.Equal(1, stopped);
        Assert.False(Click.RestartLooping(loop));
    }

    [Fact]
    public void Switching_sounds_off_ends_them_is_remembered_and_leaves_old_players_harmless()
    {
        var stopped = 0;
        var loop = Click.PlayLooping(0, () => stopped++)!;
        Audio.SampleVolume = 0;
        Host.Tick();
        // The loop has already ended and called back, so these calls on the old player must not
        // raise the count to 2.
        loop.FadeOut();
        loop.Stop();

        Assert.Equal(1, stopped);
        Host.Relaunch();
        Assert.False(Audio.SamplesEnabled);
        // A player is still handed out while sounds are off, but at volume 0. A null would fail
        // this check.
        Assert.Equal(0, Click.Play()?.Source.Volume);
    }

    [Fact]
    public void A_song_asked_for_while_music_is_off_starts_when_it_comes_on()
    {
        Audio.MusicVolume = 0;
        Host.Relaunch();
        AudioMusicID.Menu.Play();
        Assert.False(Audio.IsPlaying);

        Audio.MusicVolume = 0.5f;
        Host.Run(1);
        Audio.MusicPause(true);
        Assert.False(Audio.IsPlaying);

        Audio.MusicPause(false);
        Assert.Equal((true, 0.5f), (Audio.IsPlaying, Audio.Music.Source.SourceActive.Volume));
    }

    [Fact]
    public void A_song_that_interrupts_a_cross_fade_plays_on_alone_and_announces_its_end()
    {
        var music = Audio.Music.Source;
        var last = new AudioClip("last", 10, 1, () => []);
        var endings = 0;
        music.SongNearingCompletion += () => endings++;
        music.PlayCrossFade(Song, 1, 3, 0.5f);
        Host.Run(5);
        music.PlayCrossFade(OneSecond, 1, 3, 0.5f);
        Host.Run(2);
        // During a cross-fade the active source is still the outgoing song. After 2 of 3 seconds
        // it is at 1 - 2/3 = 0.33, while the new song began 0.5 seconds late and is at 1.5/3 =
        // 0.5.
        Assert.Equal(
            (0.33f, 0.5f),
            (MathF.Round(music.SourceActive.Volume, 2), MathF.Round(music.SourceOther.Volume, 2)));

        music.PlayCrossFade(last, 1, 3, 0.5f);
        Host.Run(13);

        Assert.Equal(
            (last, true, 1f),
            (music.SourceActive.Clip, music.SourceActive.IsPlaying, music.SourceActive.Volume));
        Assert.Equal((false, 1), (music.SourceOther.IsPlaying, endings));
    }

    [Fact]
    public void A_song_under_a_lower_ceiling_fades_out_from_where_it_was()
    {
        var music = Audio.Music.Source;
        music.GlobalVolumeFunction = () => 0.5f;
        music.PlayCrossFade(Song, 1, 3, 0);
        Host.Run(4);
        music.PlayCrossFade(OneSecond, 1, 3, 0);
        Host.Run(0.1);

        // The song was held at 0.5 by the ceiling, so after 0.1 of 3 seconds its fade has taken it
        // to about 0.48.
        Assert.InRange(music.SourceActive.Volume, 0.45f, 0.5f);
    }

    protected override Setup CreateSetup()
    {
        var settings = new AudioServiceSettings();
        var click = new AudioSampleEntry { id = Click, samples = [new() { clip = OneSecond }] };
        settings.samples.categories = [new() { entries = [click] }];
        settings.music.library = new AudioMusicLibrary(new MusicTrack(AudioMusicID.Menu, Song));
        return new Setup { Services = [new AudioService(settings)] };
    }
}
