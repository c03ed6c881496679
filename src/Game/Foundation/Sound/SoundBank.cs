using Nolu.Audio;
using Skarvo.Platform.Audio;
using Skarvo.Platform.Audio.Synthesis;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Hosting;

namespace Game.Foundation.Sound;

/// <summary>The game's effects and music, made from the recipes in content/audio. Any thread may ask.</summary>
[ProcessWide]
public static class SoundBank
{
    private static readonly Lazy<Dictionary<string, Layer[]>> Instruments =
        new(() => ContentLoader.Load<Dictionary<string, Layer[]>>("audio/instruments.yaml"));

    private static readonly Lazy<SortedDictionary<AudioSampleID, AudioClip[]>> LoadedEffects = new(LoadEffects);
    private static readonly Lazy<AudioClip[]> LoadedMenuMusic = new(() => LoadMusic("audio/music/menu"));
    private static readonly Lazy<AudioClip[]> LoadedGameplayMusic = new(() => LoadMusic("audio/music/gameplay"));

    /// <summary>The variants of each effect.</summary>
    public static IReadOnlyDictionary<AudioSampleID, AudioClip[]> Effects => LoadedEffects.Value;

    public static AudioClip[] MenuMusic => LoadedMenuMusic.Value;

    public static AudioClip[] GameplayMusic => LoadedGameplayMusic.Value;

    public static AudioClip[] AllClips() =>
        [.. Effects.Values.SelectMany(variants => variants), .. MenuMusic, .. GameplayMusic];

    /// <summary>The effects as the audio service takes them. Nothing is read until this is walked.</summary>
    public static IEnumerable<AudioSampleCategory> Categories()
    {
        foreach (var group in Effects.Keys.GroupBy(AudioEnumSeparation.GetIntervalIndex))
            yield return new AudioSampleCategory { intervalIndex = group.Key, entries = [.. group.Select(EntryOf)] };
    }

    /// <summary>
    /// If anyone can hear them, reads and synthesises the effects in the background, one at a time. None is then late
    /// when it is first played. The music is made by the player of the music, only the pieces that are wanted soon.
    /// </summary>
    public static void WarmUp()
    {
        if (Engine.Host.Audio is null)
            return;

        // A faulty recipe is not lost with this task: it is thrown again at whoever asks for the sounds.
        _ = Task.Run(async () =>
        {
            foreach (var clip in Effects.Values.SelectMany(variants => variants))
                await clip.Prepare();
        });
    }

    private static AudioSampleEntry EntryOf(AudioSampleID id) =>
        new() { id = id, samples = [.. Effects[id].Select(clip => new AudioSample { clip = clip })] };

    private static SortedDictionary<AudioSampleID, AudioClip[]> LoadEffects()
    {
        SortedDictionary<AudioSampleID, AudioClip[]> effects = [];
        foreach (var path in ContentLoader.List("audio/effects"))
        {
            foreach (var (id, recipe) in ContentLoader.Load<Dictionary<AudioSampleID, EffectRecipe>>(path))
            {
                if (!effects.TryAdd(id, Arrange($"{path}: {id}", () => recipe.ToClips($"{id}", Instruments.Value))))
                    throw new ContentException($"{path}: {id} has a recipe in another file too.");
            }
        }

        return effects;
    }

    private static AudioClip[] LoadMusic(string folder) =>
    [
        .. ContentLoader.List(folder).Select(path => Arrange(path, () => ContentLoader.Load<MusicRecipe>(path)
            .ToClip($"Music_{Path.GetFileNameWithoutExtension(path)}", Instruments.Value))),
    ];

    private static T Arrange<T>(string source, Func<T> arrange)
    {
        try
        {
            return arrange();
        }
        catch (FormatException error)
        {
            throw new ContentException($"{source}: {error.Message}", error);
        }
    }
}
