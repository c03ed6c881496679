/*
 * Pins the stored form of a save from outside the game's own code: one test takes a written store
 * apart with plain decryption, gzip and MD5, and another builds a store the same way and has the
 * game load it. The rest cover what could make a store unreadable: the culture it was written
 * under, a generated key text and a key that cannot be used. A relaunch or an explicit Save comes
 * before the stored bytes are read, since a change to the state alone need not have reached them.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Nolu.Lifecycle;
using Nolu.Serialization;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Storage;

namespace Nolu.Tests.SaveSystem;

public sealed class StoreFormatTests : SaveFixture
{
    [Fact]
    public void A_written_store_decodes_with_standard_tools_alone()
    {
        var purse = new Purse();
        Start(purse);
        purse.Change(state => (state.coins, state.weight, state.metals["ring"]) = (7, 1.5f, Metal.Gold));
        Host.Relaunch();

        var packed = Decipher();
        var plain = Gunzip(packed);
        // Bytes 1F 8B mark gzip, 08 is deflate and the flag 10 announces a comment field. The
        // fixed header is 10 bytes long, so the comment starts at offset 10: 16 bytes of MD5 make
        // 24 Base64 characters, and the closing zero makes 25.
        Assert.Equal([0x1F, 0x8B, 0x08, 0x10], packed[..4]);
        Assert.Equal(Convert.ToBase64String(MD5.HashData(plain)) + '\0', Encoding.ASCII.GetString(packed, 10, 25));
        // Ordinal, because a comparison by culture may ignore the byte order mark and pass without
        // it.
        Assert.StartsWith("\uFEFF<dictionary><item>", Encoding.UTF8.GetString(plain), StringComparison.Ordinal);
        var state = Pack(
            "<PurseState><coins>7</coins><metals><item><key><string>ring</string></key><value><Metal>Gold</Metal>"
            + "</value></item></metals><weight>1.5</weight></PurseState>");
        Assert.Equal(
            new() { ["Purse"] = Entry(state), ["CoreVersion"] = "1", ["AppVersion"] = Application.Version },
            ReadStore());
    }

    [Fact]
    public void A_store_made_with_standard_tools_loads_and_keeps_entries_that_nobody_owns()
    {
        WriteStore(Item("Purse", Entry(PurseData(42))), Item("Stranger", "abc"), Item("AppVersion", "2.5.1"));
        var purse = new Purse();
        var core = Start(purse);
        core.Save();

        Assert.Equal((42, 5), (purse.State.coins, core.SaveManager.PreviousAppVersion.Minor));
        Assert.Equal("abc", ReadStore()["Stranger"]);
        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void A_save_written_under_a_decimal_comma_reads_back_under_a_decimal_point()
    {
        var outer = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            var written = new Purse();
            var store = Start(written).SaveManager.Storage;
            store.SetFloat("ratio", -1234.567f);
            written.Change(state => state.weight = 0.1f);
            Assert.Equal(-1234.567f, store.GetFloat("ratio"));
            Host.Relaunch();
        }
        finally
        {
            CultureInfo.CurrentCulture = outer;
        }

        var purse = new Purse();
        Assert.Equal((-1234.567f, 0.1f), (Start(purse).SaveManager.Storage.GetFloat("ratio"), purse.State.weight));
    }

    [Fact]
    public void A_generated_key_text_gives_a_working_cipher()
    {
        (Settings.key1, Settings.key2) =
            (Convert.ToBase64String(AESEncryption.GenerateKey("abcdefghij")), "abcdefghij");
        var exported = Start(new Purse()).SaveManager.ExportSaveData();

        Assert.Equal(92, Settings.key1.Length);
        Assert.True(Core.Running.SaveManager.TryImportSaveData(exported));
        // A text without its last eight characters must be refused with false, not with an
        // exception.
        Assert.False(Core.Running.SaveManager.TryImportSaveData(exported[..^8]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not Base64!")]
    [InlineData("bm8gc2VwYXJhdG9y")]
    public void An_unusable_key_fails_the_start_up_and_writes_nothing(string key)
    {
        WriteStore(Item("Purse", Entry(PurseData(42))));
        var before = Preferences.GetString(StoreKey);
        Settings.key1 = key;

        Assert.Equal(InitializationState.Initializing, Start(new Purse()).State);
        Assert.Single(Host.TakeErrors());
        Host.Run(130);
        Host.Relaunch();
        // The long run and the relaunch both had their chance to save; the old store must still be
        // the only key, with its text unchanged.
        Assert.Equal([StoreKey], Preferences.Keys);
        Assert.Equal(before, Preferences.GetString(StoreKey));
    }
}
