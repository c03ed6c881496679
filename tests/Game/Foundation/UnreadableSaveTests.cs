using System.Text.Json.Nodes;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Platform.Storage;
using Skarvo.Tools.Driving;

namespace Game.Tests.Foundation;

/// <summary>A save file that reads but holds no save that loads, beside a copy that holds the last one.</summary>
public sealed class UnreadableSaveTests
{
    private const int Saved = 4321;

    [Theory]
    [InlineData("not JSON")]
    [InlineData("an empty object")]
    [InlineData("the store altered, with no checksum")]
    [InlineData("a slot that is not there")]
    [InlineData("an entry that does not decode")]
    public void The_copy_is_loaded_and_the_next_save_keeps_it(string damage)
    {
        using var game = HeadlessGame.Returning();
        var path = Path.Combine(game.Host.DataFolder, Preferences.FileName);
        CurrencyService.Instance.Medium.CurrentValue = Saved;
        Core.Running.Save();
        var copy = File.ReadAllBytes(path + ".bak");
        if (damage == "an entry that does not decode")
        {
            Core.Running.SaveManager.Storage.SetString("GameDataHandler", "not an entry");
            Core.Running.SaveManager.Storage.Save();
        }

        game.Host.Kill();
        Damage(path, damage);
        File.WriteAllBytes(path + ".bak", copy);

        game.Relaunch();
        Assert.Equal(Saved, CurrencyService.Instance.Medium.CurrentValue);
        game.Relaunch();
        Assert.Equal(Saved, CurrencyService.Instance.Medium.CurrentValue);
    }

    private static void Damage(string path, string damage)
    {
        if (damage == "not JSON")
        {
            File.WriteAllText(path, "not JSON");
            return;
        }

        // An edit by hand drops the checksum, which would otherwise have the file set aside as it is read.
        var file = damage == "an empty object" ? [] : JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        file.Remove("sha256");
        if (damage == "the store altered, with no checksum")
            file["_secured_"] = Altered(file["_secured_"]!.GetValue<string>());
        else if (damage == "a slot that is not there")
            file["_secured__LastSlot"] = 7;
        File.WriteAllText(path, file.ToJsonString());
    }

    // One letter in the middle, which the cipher spreads over its block.
    private static string Altered(string store)
    {
        var middle = store.Length / 2;
        return store[..middle] + (store[middle] == 'A' ? 'B' : 'A') + store[(middle + 1)..];
    }
}
