/*
 * Holds the game's reward content against one table, Kinds, which says what a kind needs as extra
 * data, what it reports as granted and which views it can make. The first test ties the table to
 * the content by name, and the theory after it plays the rows through: views first, then the
 * grant, then a second grant for parts that can be owned once. The remaining tests look closer at
 * single views on event and season tracks, which are spawned from a step instead of a reward
 * definition. Views go under one parent node in a running headless game.
 */
using Game.Collections.Prizes;
using Game.Collections.Prizes.Markers;
using Game.Collections.Shards;
using Game.Foundation.Settings;
using Game.Menus.Pages;
using Game.Menus.RewardViews;
using Game.Outside.Adverts;
using Game.Runs.Levels;
using Game.Screens.Meta.CardPacks;
using Game.Screens.Meta.Cards;
using Nolu.Rewards;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Collections;

/// <summary>Every kind of reward that content holds, on the game's own content.</summary>
public sealed class AuthoredRewardTests : IDisposable
{
    /// <summary>
    /// Each kind with extra data that it can grant, what the grant reports, and the views it has: the general one, the
    /// bonus chest's, the mission's and the event track's.
    /// </summary>
    public static readonly TheoryData<string, string, uint, string> Kinds = new()
    {
        { RewardNames.DeathEffect, "2", 1, "U B T" },
        { RewardNames.LandingEffect, "3", 1, "U B T" },
        { RewardNames.TailEffect, "4", 1, "U B T" },
        { RewardNames.Wheel, "1", 1, "U" },
        { RewardNames.Vehicle, "11", 1, "U B T" },
        { RewardNames.VehicleSet, """{"vehicleID":28,"wheelID":6}""", 2, "U" },
        { RewardNames.Theme, "12", 1, "U" },
        { RewardNames.RandomDeathEffect, "", 1, "U B T" },
        { RewardNames.RandomLandingEffect, "", 1, "U B T" },
        { RewardNames.RandomTailEffect, "", 1, "U B T" },
        { RewardNames.RandomVFX, "", 1, "U B T" },
        { RewardNames.MediumCurrency, "", 5, "U B M T" },
        { RewardNames.PrestigeCurrency, "", 5, "" },
        { RewardNames.LeagueCurrency, "", 5, "M" },
        { RewardNames.SeasonCurrency, "", 5, "M" },
        { RewardNames.TicketCurrency, "", 5, "U B T" },
        { RewardNames.LivesCurrency, "", 5, "" },
        { RewardNames.DoubleGem, "", 1, "U T" },
        { RewardNames.UnlockAllLevels, "", 1, "U T" },
        { RewardNames.Empty, "", 5, "U M T" },
        { RewardNames.Bundle, "1", 0, "U T" },
        { RewardNames.Booster, "1", 1, "U T" },
        { RewardNames.Shard, "40011", 1, "T" },
        { RewardNames.CommonRandomShard, "40028", 1, "T" },
        { RewardNames.RareRandomShard, "40055", 1, "T" },
        { RewardNames.EpicRandomShard, "40037", 1, "T" },
        { RewardNames.LegendaryRandomShard, "40071", 1, "T" },
        { RewardNames.CardPack, "Standard", 5, "B T" },
        { RewardNames.CardPackNoSequence, "Standard", 5, "B T" },
    };

    /// <summary>
    /// Declared before the parent because initializers run in order, and the parent is added to the
    /// scene of this game. xUnit makes a new instance for each test and each row, so a part granted
    /// in one row is not already owned in the next.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Returning();
    private readonly Node parent = SceneManager.Root.AddChild(new Node("Views"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void There_is_one_kind_for_every_name_and_every_reward_in_content_finds_its_kind()
    {
        // Both sides are sorted and compared as whole lists, so a kind without a row, a row
        // without a kind and a name used twice in content all fail. A new kind of reward therefore
        // needs its row in the table.
        Assert.Equal(
            Kinds.Select(row => (string)row[0]).Order(), Rewards.Instance.Select(kind => kind.UniqueName).Order());

        // Gathers the rewards that content refers to by name from four places: the banner, the
        // free gem adverts, the fallbacks and the choices of the random kinds. A name that matches
        // no kind would give a null asset below.
        RewardDefinition[] authored =
        [
            LevelSettings.Instance.bannerReward,
            .. GameAdSettings.Instance.freeGemsSettings.Select(entry => entry.reward),
            .. Rewards.Instance.OfType<IRewardAssetFallback>().Select(kind => kind.Fallback),
            .. Rewards.Instance.OfType<BaseRandomReward>().SelectMany(kind => kind.selectableRewards),
        ];
        Assert.All(authored, reward => Assert.NotNull(reward.GetGameRewardAsset()));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_grants_and_shows_what_it_says(string name, string extraData, uint granted, string views)
    {
        // The amount is 5 in all rows, so the granted column shows which kinds heed it: currencies
        // report 5, a single part reports 1, and a vehicle set reports 2 for its vehicle and
        // wheel.
        var reward = new RewardDefinition(name, 5, extraData);
        var kind = reward.GetGameRewardAsset()!;
        // A track view is given a step and not a definition, so the same name, amount and extra
        // data are repeated in that form.
        var step = new RewardTrack.Step { rewardID = reward.rewardID, amount = 5, extraData = extraData };

        // The views are spawned before the grant, while the reward is still to be had.
        Check('U', () => kind.SpawnUI(parent, reward));
        Check('B', () => kind.SpawnBonusRewardUI(parent, reward));
        Check('M', () => kind.SpawnMissionRewardUI(parent, reward));
        Check('T', () => kind.SpawnRewardTrackStepUI(parent, new Track(), step));
        Assert.Equal(granted, reward.GetRewards("test", "test"));

        // A part, once given, is given no more.
        if (kind.IsUniqueReward && kind is not (BaseMarkerRewardAsset or EmptyRewardAsset))
            Assert.Equal((0u, false), (reward.GetRewards("test", "test"), kind.CanProcessReward(reward)));

        // A missing letter is a claim as well: for "U", the other three views must throw
        // NotImplementedException. A kind that gains a view thus fails here until its row gains
        // the letter.
        void Check(char view, Action spawn)
        {
            if (views.Contains(view))
                spawn();
            else
                Assert.Throws<NotImplementedException>(spawn);
        }
    }

    [Fact]
    public void A_shard_step_of_an_events_track_shows_the_parts_card_as_a_prize_with_the_shards_in_place_of_its_name()
    {
        var step = new RewardTrack.Step { rewardID = RewardNames.Shard, amount = 12, extraData = "40011" };
        step.GetGameRewardAsset()!.SpawnRewardTrackStepUI(parent, new Track(), step);

        var card = parent.GetAllInChildren<MetaCardUI>().Single();
        // The extra data "40011" leads to the Bmx card, and the step's 12 stands where the part's
        // name would be.
        Assert.Equal((ShardID.Vehicle_Bmx, "12", false), (card.Data!.ID, card.NameShown, card.ShowsSilhouette));
    }

    [Fact]
    public void A_shard_steps_shards_read_as_large_as_the_amount_of_a_gem_step_beside_it()
    {
        // Rooms the size of a step's reward socket, drawn on the menus' canvas.
        float HeightOfAmount(string reward, string amountShown)
        {
            var room = new Stack().Size(116, 98).Centre();
            UI.Instance.Node.AddChild(room);
            var step = new RewardTrack.Step { rewardID = reward, amount = 12, extraData = "40011" };
            step.GetGameRewardAsset()!.SpawnRewardTrackStepUI(room.Node, new Track(), step);
            // Lets some frames pass so that the layout is done before the label is measured.
            game.Host.Run(0.1);
            // Single also fails when the amount is missing or shown twice, so the height cannot
            // come from the wrong label.
            return room.Node.GetAllInChildren<Label>().Single(label => label.Shown == amountShown).Widget.CanvasRect.Height;
        }

        var gems = HeightOfAmount(RewardNames.MediumCurrency, "+12");
        // The two views write the amount differently, "+12" and "12", so heights are compared, not
        // widths, and may differ by 15 percent: a gem label 20 high allows 17 to 23.
        Assert.InRange(HeightOfAmount(RewardNames.Shard, "12"), gems * 0.85f, gems * 1.15f);
    }

    /// <summary>Named parts and shards, of framed rarities and not, of seasons and not.</summary>
    [Theory]
    [InlineData(RewardNames.DeathEffect, "2", ShardID.Death_Shard, false)]
    [InlineData(RewardNames.Wheel, "1", ShardID.Wheel_Thin, false)]
    [InlineData(RewardNames.Vehicle, "11", ShardID.Vehicle_Bmx, false)]
    [InlineData(RewardNames.Vehicle, "100", ShardID.Vehicle_Shark, true)]
    [InlineData(RewardNames.Shard, "40011", ShardID.Vehicle_Bmx, false)]
    [InlineData(RewardNames.Shard, "50100", ShardID.Wheel_Shark, true)]
    public void A_part_on_a_season_track_is_framed_by_its_rarity_over_the_amount(
        string name, string extraData, ShardID shard, bool seasonal)
    {
        var step = new RewardTrack.Step { rewardID = name, amount = 7, extraData = extraData };
        var part = shard.GetVehiclePart();

        // IsType asks for exactly this class, so neither a plain view nor a subclass passes.
        var item = Assert.IsType<SeasonPartItemUI>(
            step.GetGameRewardAsset()!.SpawnSeasonRewardTrackUI(parent, new Track(), step));

        // The expected frame is worked out from the part's own category, so a rarity added to
        // FramedRarities is followed here without a change to the rows. Other rarities must have a
        // fully clear frame.
        var framed = SeasonPartItemUI.FramedRarities.Contains(part.Category);
        Assert.Equal(framed ? GameSettings.Themes.GetCategoryColor(part.Category) : Color.Clear, item.FrameColor);
        Assert.Equal("7", item.Title!.Shown);
        // The part's own title may be absent or merely hidden; both count as not shown, so that
        // only the amount is read.
        Assert.False(item.Part!.Title?.Node.ActiveSelf ?? false);
        Assert.Equal(seasonal, item.Season is not null);
    }

    /// <summary>
    /// The plain pack puts an x before the count and enlarges the number by a rich text tag, while
    /// the other kind shows the bare number.
    /// </summary>
    [Theory]
    [InlineData(RewardNames.CardPack, "x<size=150%>3")]
    [InlineData(RewardNames.CardPackNoSequence, "3")]
    public void Packs_on_an_event_track_are_counted_in_their_own_way(string name, string title)
    {
        var step = new RewardTrack.Step { rewardID = name, amount = 3, extraData = "Standard" };

        step.GetGameRewardAsset()!.SpawnRewardTrackStepUI(parent, new Track(), step);

        Assert.Equal(title, parent.Children.Single().Get<CardPackRewardUI>()!.Title!.Shown);
    }

    /// <summary>
    /// Adds nothing to its base; it only gives the views a track to be handed.
    /// </summary>
    private sealed class Track : RewardTrack;
}
