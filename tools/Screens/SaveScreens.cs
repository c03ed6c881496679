using Game;
using Game.Menus.Messages;
using Game.Outside.Store;
using Game.Outside.Store.Local;
using Nolu.Lifecycle;
using Skarvo.Platform.Storage;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>
/// What the game says of a save that could not be read, of a save that fails, of the next that works, of a purchase
/// left unsaved, and of one that its book could not be written for.
/// </summary>
internal sealed class SaveScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("save-set-aside", game => game.Host.RunUntil(() => SceneManager.Find<MessagePopupUI>() is not null))
        {
            Launch = LaunchOnDamagedSave,
            Settle = 1,
        },
        new("save-failed", game => WhileFull(() => Core.Running.Save(), game)),
        new("save-works-again", game =>
        {
            WhileFull(() => Core.Running.Save(), game);
            game.Click(Terms.OK);
            Core.Running.Save();
        }) { Settle = 1 },
        new("purchase-not-saved", game =>
            WhileFull(() => NoluPurchasingService.Instance.BuyProduct(PurchasingObjects.gold6, "Store"), game))
        {
            Launch = () => HeadlessGame.Returning(new() { Settings = Approving }),
            Settle = 1,
        },
        new("purchase-not-made", game =>
        {
            var book = File.CreateSymbolicLink(DataFolder.PathOf(PurchaseLedger.FileName), "/dev/full");
            NoluPurchasingService.Instance.BuyProduct(PurchasingObjects.gold6, "Store");
            game.Host.RunUntil(() => SceneManager.Find<MessagePopupUI>() is not null);
            book.Delete();
        })
        {
            Launch = () => HeadlessGame.Returning(new() { Settings = Approving }),
            Settle = 1,
        },
    ];

    private static LocalSettings Approving => new() { TimeServer = "", Purchases = PurchaseMode.Approve };

    // Both copies of a save cut short, as a disk that failed mid-write leaves them.
    private static HeadlessGame LaunchOnDamagedSave()
    {
        var game = HeadlessGame.Returning();
        var file = DataFolder.PathOf(Preferences.FileName);
        Core.Running.Save();
        game.Host.Kill();
        var cut = File.ReadAllBytes(file)[..100];
        File.WriteAllBytes(file, cut);
        File.WriteAllBytes(file + ".bak", cut);
        game.Relaunch();
        game.RunToMainScene();
        return game;
    }

    // The disk is full until the message shows; the device that is always full stands in for it.
    private static void WhileFull(Action save, HeadlessGame game)
    {
        var stand = DataFolder.PathOf(Preferences.FileName) + AtomicFile.TemporarySuffix;
        File.CreateSymbolicLink(stand, "/dev/full");
        save();
        game.Host.RunUntil(() => SceneManager.Find<MessagePopupUI>() is not null);
        File.Delete(stand);
    }
}
