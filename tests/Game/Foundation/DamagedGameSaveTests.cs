using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Nolu.Serialization;
using Skarvo.Tools.Driving;

namespace Game.Tests.Foundation;

public sealed class DamagedGameSaveTests
{
    private static SecureStorage Store => Core.Running.SaveManager.Storage;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_every_entry_cut_short_the_game_starts_keeps_each_text_and_complains_once(bool cutsTheState)
    {
        using var game = HeadlessGame.Returning(new HeadlessOptions { ToleratesErrors = true });
        foreach (var handler in Core.Running.SaveManager.Handlers.Values)
            handler.IsDirtySaveData = true;
        Core.Running.Save();
        var texts = Core.Running.SaveManager.Handlers.Keys.ToDictionary(key => key, key => Cut(key, cutsTheState));
        Store.Save();
        game.Host.Kill();

        game.Relaunch();
        game.RunToMainScene();
        Assert.NotEmpty(game.Host.TakeErrors());

        game.Relaunch();
        Assert.Empty(game.Host.TakeErrors());
        Assert.Equal(texts, texts.Keys.ToDictionary(key => key, key => Store.GetString(key + "_Unreadable")));
    }

    private static string Cut(string key, bool cutsTheState)
    {
        var entry = Store.GetObject(key, new SaveDataWrapper());
        var whole = cutsTheState ? entry.data ?? "" : Store.GetString(key);
        var half = entry.data = whole[..(whole.Length / 2)];
        Store.SetString(key, cutsTheState ? SerializationUtility.SerializeToBase64(entry) : half);
        return half;
    }
}
