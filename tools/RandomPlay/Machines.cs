using System.Text.Json;
using Skarvo.Platform.Outside;

namespace Skarvo.Tools.RandomPlay;

/// <summary>
/// A player's two machines and the cloud folder between them, in a temporary folder. Each launch finds other settings
/// and another remote configuration.
/// </summary>
internal sealed class Machines(Random chance) : IDisposable
{
    private static readonly (string Key, string[] Values)[] RemoteValues =
    [
        ("001_Tutorial", ["ext:true"]),
        ("003_Revive", ["variant:1", "variant:2"]),
        ("001_IRevive", ["m:8,i:false,e:true", "e:false"]),
        ("001_SMulti", ["s:false,b:true", "s:true,b:false"]),
        ("001_ERUN", ["a,mult:1,inc:true,e:true,r:2+4", "b,inc:false,e:false"]),
        ("001_AdPressure", ["runs:1,time:1"]),

        // The invitation to another game, after a minute of runs, to every player.
        ("003_foldwing", ["1 100"]),
    ];

    private static readonly AdvertMode[] AdvertModes =
        [AdvertMode.Rewarded, AdvertMode.All, .. Enum.GetValues<AdvertMode>()];

    private readonly string root = Directory.CreateTempSubdirectory("skarvo-").FullName;

    public bool HasCloud { get; } = chance.Next(3) == 0;

    /// <summary>The data folder of the machine in use.</summary>
    public string Current => Folder("current");

    public AdvertMode AnyAdvertMode() => AdvertModes[chance.Next(AdvertModes.Length)];

    /// <summary>Writes the next launch's remote configuration, and gives its settings.</summary>
    public LocalSettings SetUp()
    {
        var remote = RemoteValues.Where(_ => chance.Next(3) == 0)
            .ToDictionary(each => each.Key, each => each.Values[chance.Next(each.Values.Length)]);
        File.WriteAllText(Path.Combine(Current, RemoteConfigFile.FileName), JsonSerializer.Serialize(remote));
        return new()
        {
            TimeServer = "",
            CloudFolder = HasCloud ? Folder("cloud") : "",
            Adverts = AnyAdvertMode(),
            Purchases = Enum.GetValues<PurchaseMode>()[chance.Next(Enum.GetValues<PurchaseMode>().Length)],
        };
    }

    /// <summary>Moves to the other machine, between two launches.</summary>
    public void Swap()
    {
        var (current, other, aside) = (Current, Folder("other"), Path.Combine(root, "aside"));
        Directory.Move(current, aside);
        Directory.Move(other, current);
        Directory.Move(aside, other);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private string Folder(string name) => Directory.CreateDirectory(Path.Combine(root, name)).FullName;
}
