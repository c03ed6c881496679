using Game;
using Game.Collections.CardPacks;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Menus.Pages;
using Game.Screens.Meta.CardPacks;
using Game.Screens.Meta.Collection;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The garage, on each of its tabs, scrolled, and with bikes at every stage of their levels.</summary>
internal sealed class CollectionScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<CollectionTabID>().Where(tab => tab >= 0).Distinct().Select(tab =>
            new Shot($"collection-{tab.ToString().ToLowerInvariant()}", _ => Open(tab))),
        new("collection-levels", game =>
        {
            // One to claim, one on its way to a later level, and one at the top.
            Give(VehicleID.Dragon, levels: 0, spare: 1000);
            Give(VehicleID.Bullet, levels: 3, spare: 1);
            Give(VehicleID.Rocket, levels: 99, spare: 0);
            Open(CollectionTabID.Vehicles);
            game.Host.Run(0.6);

            // Past the banner, to the cards.
            var bikes = (CollectionVehicleContentUI)UI.Instance.GetPage<CollectionPageUI>()!.CurrentTabPage!.List;
            bikes.ContentPosition = CollectionCardPackBannerUI.BannerHeight;
        }) { Settle = 1 },
        new("collection-scrolled", game =>
        {
            Open(CollectionTabID.Vehicles);
            game.Host.Run(0.6);

            // Half a row under the showcase, where the list runs on upwards.
            var bikes = UI.Instance.GetPage<CollectionPageUI>()!.CurrentTabPage!.List;
            bikes.ContentPosition = CollectionCardPackBannerUI.BannerHeight + BaseCollectionEntryUI.CellHeight * 1.5f;
        }) { Settle = 1 },
        new("collection-banner-claimed", game =>
        {
            // The day's effect pack, watched for, opened and claimed: the banner counts down to the next.
            CardPackService.Instance.CollectAdCardPack(AdCardPackType.VFX, "Screens", default, _ => { });
            game.Host.RunUntil(() => HeadlessGame.ControlReading(Terms.CardPackOpen) is not null, 30);
            game.Click(Terms.CardPackOpen);
            game.Click(Terms.CardPackClaim, withinSeconds: 20);
            game.Host.RunUntil(() => SceneManager.Find<CardPackOpeningPopupUI>() is null, 10);
            Open(CollectionTabID.Tails);
        }) { Settle = 1.5f },
    ];

    private static void Open(CollectionTabID tab) =>
        UI.Instance.GoToPage(PageID.Collection, new CollectionPageContextUI { startingTab = tab });

    private static void Give(VehicleID bike, int levels, int spare)
    {
        var shards = ShardSystem.Instance;
        var shard = bike.ToShardID();
        var table = shards.GetUpgradeData(shard)!.upgradeLevels;
        for (var level = 0; level < Math.Min(levels, table.Count); level++)
        {
            shards.AddShard(shard, table[level].shardsToReach, "Screens", "Screens");
            shards.TryClaimShardReward(shard, "Screens", "Screens");
        }

        if (spare > 0)
            shards.AddShard(shard, spare, "Screens", "Screens");
    }
}
