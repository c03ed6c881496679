using System.Security.Cryptography;
using Game.Collections.Garage;
using Game.Collections.Prizes;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Motorbike.Settings;
using Game.Runs.Levels;
using Game.Runs.Revive;
using Game.Tracks.Backdrop;
using Game.Tracks.Building;
using Game.Tracks.Levels;
using Game.Tracks.Progression;
using Newtonsoft.Json;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Nolu.Serialization;
using Skarvo.Platform.Hosting;
using static Skarvo.Platform.Authoring.ContentLoader;

namespace Game.Foundation.Boot;

/// <summary>
/// Rehearses the slow parts of the start while the window opens. Most of their time goes into the first use of a
/// library or a type, so what is read here is thrown away, unless it has a process-wide cache.
/// </summary>
public static class GameWarmUp
{
    private static readonly Type[] SaveHandlerKinds =
        [typeof(ScriptableObjectSaveHandler<>), typeof(BaseWexaService<,>)];

    /// <summary>A desktop host calls this once, as early as it can.</summary>
    public static void Start()
    {
        WarmUp.Start(WarmUp.Type, WarmUp.Art, Tracks);
        WarmUp.Start(
            () => Load<GameRewardAsset[]>("settings/rewards.yaml"),
            () => Load<GameSettings>("settings/game.yaml"),
            () => Load<LevelSettings>("settings/levels.yaml"),
            () => Load<Themes>("settings/themes.yaml"),
            () => VehicleSystemSettings.Load(),
            () => Load<EndlessSettings>("settings/endless.yaml"),
            () => BackgroundSettings.Load(),
            () => BikeSettings.Load(),
            () => ReviveSettings.Load());
        WarmUp.Start(SaveSteps());
    }

    /// <summary>Also spares a ride the building of each chunk's drawings when it is first laid.</summary>
    private static void Tracks()
    {
        foreach (var track in TrackTemplate.All().Where(track => track.Data.type == LevelType.EndlessChunk).ToList())
            _ = track.Pieces;
    }

    private static IEnumerable<Action> SaveSteps()
    {
        yield return () => WriteAndRead(new SerializableDictionary<string, string> { [""] = "" });
        yield return () => WriteAndRead(new SaveDataWrapper());
        yield return () =>
            JsonConvert.DeserializeObject<SaveDataWrapper>(JsonConvert.SerializeObject(new SaveDataWrapper()));
        foreach (var state in typeof(GameWarmUp).Assembly.GetTypes().Select(StateSavedBy).OfType<Type>())
            yield return () => XmlUtility.GetSerializer(state);
    }

    private static void WriteAndRead<T>(T sample)
        where T : class
    {
        using var cipher = Aes.Create();
        var text = SerializationUtility.SerializeToBase64(sample, cipher: cipher);
        SerializationUtility.DeserializeFromBase64(text, sample, cipher: cipher);
    }

    private static Type? StateSavedBy(Type? type) =>
        type is null ? null
        : type.IsGenericType && SaveHandlerKinds.Contains(type.GetGenericTypeDefinition())
                ? type.GetGenericArguments()[0]
        : StateSavedBy(type.BaseType);
}
