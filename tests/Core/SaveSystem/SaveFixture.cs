/*
 * Gives the save tests a service with a small state, a host, and helpers that build and read
 * stores by hand. A store is dictionary XML, gzipped, encrypted with AES in CBC mode and written
 * as base64 under StoreKey; each value in it is an entry whose data is packed a second time.
 * WriteStore and ReadStore go through these layers in opposite directions, so tests can plant
 * damage at a chosen layer and inspect what a core wrote.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Nolu.Serialization;
using Skarvo.Platform.Storage;

namespace Nolu.Tests.SaveSystem;

public enum Metal
{
    Tin,
    Gold,
}

public sealed class PurseState : WexaSaveData
{
    public int coins;
    /// <summary>
    /// Stands between two plain members, so tests can tell whether reading goes on after a bad
    /// item.
    /// </summary>
    public SerializableDictionary<string, Metal> metals = [];
    public float weight;
}

public sealed class Purse(string key = "Purse", int version = 1) : BaseWexaService<PurseState, int>(0)
{
    public override string ServiceKey => key;

    public override int ServiceSaveVersion => version;

    /// <summary>
    /// Marks the state as changed after the edit, so that a save knows to write it.
    /// </summary>
    public void Change(Action<PurseState> change)
    {
        change(State);
        State.SetDirty();
    }

    /// <summary>
    /// Version 2 reads older data as it stands. Any other version falls back to the base class,
    /// which throws when the step is missing.
    /// </summary>
    protected override PurseState? HandleUpgrade(SaveDataWrapper loaded) =>
        version == 2 ? Deserialize(loaded.data!) : base.HandleUpgrade(loaded);
}

/// <summary>Starts cores on a known key, and reads and writes their store with nothing but the base library.</summary>
public abstract class SaveFixture : IDisposable
{
    protected const string StoreKey = "_secured_";

    private const string Mask = "0123456789";
    private static readonly byte[] Key = [.. Enumerable.Range(0, 32).Select(i => (byte)i)];
    private static readonly byte[] Vector = [.. Enumerable.Range(100, 16).Select(i => (byte)i)];

    protected HeadlessHost Host { get; } = new(new HeadlessOptions { ToleratesErrors = true });

    /// <summary>
    /// key1 holds the key and the vector as base64 joined by a bar, each character XORed with the
    /// repeating mask, and then encoded again; key2 is the mask that undoes it.
    /// </summary>
    protected CoreSettings Settings { get; } = new()
    {
        key1 = Convert.ToBase64String([.. $"{Convert.ToBase64String(Key)}|{Convert.ToBase64String(Vector)}"
            .Select((letter, i) => (byte)(letter ^ Mask[i % Mask.Length]))]),
        key2 = Mask,
    };

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Core Start(params ServiceCreator[] services) => Start(new Core(Settings) { ServiceCreators = services });

    /// <summary>
    /// Adding the behaviour starts the core, so it has finished or failed when this returns;
    /// callers that expect failure check IsInitialized.
    /// </summary>
    protected static Core Start(Core core)
    {
        SceneManager.Root.AddChild(new CoreBehaviour(core));
        return core;
    }

    /// <summary>
    /// The byte order mark is part of the packed bytes, so comparisons with stored text include it.
    /// </summary>
    protected static string Pack(string xml) =>
        Convert.ToBase64String([.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(xml)]);

    /// <summary>
    /// The data is already base64 and so holds no character that would need escaping inside the
    /// XML.
    /// </summary>
    protected static string Entry(string data, int version = 1) =>
        Pack($"<SaveDataWrapper><data>{data}</data><version>{version}</version></SaveDataWrapper>");

    protected static string PurseData(int coins) => Pack($"<PurseState><coins>{coins}</coins></PurseState>");

    protected static string Item(string key, string value) =>
        $"<item><key><string>{key}</string></key><value><string>{value}</string></value></item>";

    protected static void WriteStore(params string[] items)
    {
        using var packed = new MemoryStream();
        // The gzip stream has to be closed before packed is read, since it writes its last block
        // and trailer only then.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Convert.FromBase64String(Pack($"<dictionary>{string.Concat(items)}</dictionary>")));

        using var aes = Aes.Create();
        aes.Key = Key;
        Preferences.SetString(StoreKey, Convert.ToBase64String(aes.EncryptCbc(packed.ToArray(), Vector)));
    }

    protected static byte[] Decipher()
    {
        using var aes = Aes.Create();
        aes.Key = Key;
        return aes.DecryptCbc(Convert.FromBase64String(Preferences.GetString(StoreKey)), Vector);
    }

    protected static byte[] Gunzip(byte[] packed)
    {
        using var plain = new MemoryStream();
        new GZipStream(new MemoryStream(packed), CompressionMode.Decompress).CopyTo(plain);
        return plain.ToArray();
    }

    /// <summary>
    /// Undoes the encryption and the compression, but leaves the values packed. A key that occurs
    /// twice makes ToDictionary throw.
    /// </summary>
    protected static Dictionary<string, string> ReadStore() => XElement.Load(new MemoryStream(Gunzip(Decipher())))
        .Elements("item")
        .ToDictionary(item => item.Element("key")!.Value, item => item.Element("value")!.Value);
}
