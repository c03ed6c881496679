/*
 * Checks what a meta card displays for a shard at each point of its upgrade path, how a gain of
 * shards is animated, and how a card looks when it is offered as a prize. A test typically brings
 * the shared ShardSystem to a state with Reach or AddShard, then spawns a card, initializes it and
 * reads back its shown text, fill and flags. Expected counts come from the upgrade data, so they
 * follow a change in level costs. Marks folds the card's flags into one string, so that a mark too
 * many fails as surely as one missing.
 */
using System.Globalization;
using Game.Collections.Cards;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Screens.Meta.Cards;
using Game.Tests.Collections;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Cards;

public sealed class MetaCardTests() : GarageFixture(HeadlessGame.Returning())
{
    private const ShardID Fit = ShardID.Vehicle_Fit;

    /// <summary>
    /// Points on a shard's way up, which Reach turns into real additions and claims. Found adds a
    /// single shard, ReadyForFirst adds the first level's whole cost but leaves it unclaimed, and
    /// Top claims through the full list of levels.
    /// </summary>
    public enum Stage
    {
        None,
        Found,
        ReadyForFirst,
        FirstLevel,
        Top,
    }

    private static ShardSystem Shards => ShardSystem.Instance;

    /// <summary>
    /// Index 0 holds the cost of the first level. An id without upgrade data ends in a null
    /// reference here.
    /// </summary>
    private static List<ShardUpgradeData.LevelData> Levels(ShardID id) => Shards.GetUpgradeData(id)!.upgradeLevels;

    /// <summary>
    /// The fill column is a format string over the level costs: {0} is the cost of the first level,
    /// {1} that of the second. With costs of 10 and 20, "{0}/{0}" would expect 10/10, and "0/{1}"
    /// would expect 0/20, since a claim uses up the shards and the count starts again. A null hint
    /// means that the card shows its own name.
    /// </summary>
    [Theory]
    [InlineData(ShardID.Vehicle_Fit, Stage.None, "MetaCardUnlockFind", "0/{0}", "")]
    [InlineData(ShardID.Vehicle_Fox, Stage.None, "MetaCardUnlockAdverts", "", "lock")]
    [InlineData(ShardID.Vehicle_Charger, Stage.None, null, "", "max")]
    [InlineData(ShardID.Vehicle_Fit, Stage.Found, null, "1/{0}", "")]
    [InlineData(ShardID.Vehicle_Fit, Stage.ReadyForFirst, null, "{0}/{0}", "new arrow prestige")]
    [InlineData(ShardID.Vehicle_Fit, Stage.FirstLevel, null, "0/{1}", "level")]
    [InlineData(ShardID.Vehicle_Fit, Stage.Top, null, "", "level max")]
    public void A_card_shows_the_look_of_its_stage(ShardID id, Stage stage, string? hint, string fill, string marks)
    {
        Reach(id, stage);
        var card = Spawn();
        card.Initialize(id);

        Assert.Equal(hint is null ? card.Data!.Name : Localizer.Translate(hint), card.NameShown);
        // The cast to object makes the array serve as the list of format arguments. An array of
        // numbers would be taken as one single argument, and {1} would then throw.
        var costs = Levels(id).Select(level => level.shardsToReach).Cast<object>().ToArray();
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, fill, costs), card.FillShown);
        Assert.Equal(marks, Marks(card));
    }

    [Theory]
    [InlineData(ShardID.Wheel_Thin, false)]
    [InlineData(ShardID.Wheel_Thin, true)]
    [InlineData(ShardID.Vehicle_Fit, false)]
    [InlineData(ShardID.Vehicle_Fit, true)]
    [InlineData(ShardID.Trail_Waveform, false)]
    [InlineData(ShardID.Trail_Waveform, true)]
    [InlineData(ShardID.Death_Shard, false)]
    [InlineData(ShardID.Death_Shard, true)]
    [InlineData(ShardID.Landing_Shard, false)]
    [InlineData(ShardID.Landing_Shard, true)]
    public void Only_a_part_found_has_wheels_or_effects_that_shine_white(ShardID id, bool found)
    {
        if (found)
            Reach(id, Stage.FirstLevel);
        var card = Spawn();
        card.Initialize(id);

        // The pictures are picked by the path in their sprite's name; images without a sprite drop
        // out in the pattern.
        var lit = card.Node.GetAllInChildren<Image>()
            .Where(image => image.Sprite?.Name is { } name && (name.Contains("wheels/") || name.Contains("effects/")))
            .ToList();
        // Assert.All passes on an empty list, so the list must first be shown to hold something.
        Assert.NotEmpty(lit);
        // Works both ways: a part found must glow white, and one not found must glow in some other
        // colour.
        Assert.All(lit, picture => Assert.Equal(found, picture.Material!.Glow == Color.White));
    }

    [Fact]
    public void A_reveal_fills_from_the_saved_shards_to_the_gain_and_turns_claimable_near_its_end()
    {
        var step = Levels(Fit)[0].shardsToReach;
        // Leaves the first level six shards short, so that the gain of 6 ends exactly on its cost.
        // With a cost of 10 the bar would start at 0.4 and end at 1.
        Shards.AddShard(Fit, step - 6, "Test", "Test");
        var card = Spawn();
        card.Initialize(Fit, 6, playAudio: true);

        // The card counts as animating as soon as it is initialized, while the bar still stands at
        // the saved shards and the arrow is off.
        Assert.True(card.IsAnimating);
        Assert.Equal(((float)(step - 6) / step, false), (card.FillAmount, card.ShowsUpgradeArrow));
        card.Receive(null);
        Game.Host.RunUntil(() => !card.IsAnimating, 5);
        Assert.Equal((1f, true, $"{step}/{step}", "+6"), (card.FillAmount, card.ShowsUpgradeArrow, card.FillShown,
            card.GainShown));
        Assert.Equal(MetaCardUISettings.Instance.upgradableFrameColor, card.FillColor);
    }

    [Fact]
    public void A_gain_past_the_next_level_fills_the_bar_as_its_count_says_and_turns_claimable_as_it_fills()
    {
        var step = Levels(Fit)[0].shardsToReach;
        Shards.AddShard(Fit, step - 6, "Test", "Test");
        var card = Spawn();
        // Six shards are missing and twelve are gained, so the count runs on six past the cost
        // while the bar has to stop at full.
        card.Initialize(Fit, 12, playAudio: false);
        card.Receive(null);

        List<(float Fill, int Count, bool Arrow)> readings = [];
        // The limit of 300 frames ends the loop even if the animation does not.
        for (var frame = 0; card.IsAnimating && frame < 300; frame++)
        {
            Game.Host.Tick();
            readings.Add((card.FillAmount, int.Parse(card.FillShown.Split('/')[0], CultureInfo.InvariantCulture),
                card.ShowsUpgradeArrow));
        }

        // The shown count is a whole number, so the fill is compared with a tolerance. With a cost
        // of 10, a count of 9 expects about 0.9, and a count of 13 expects 1.
        Assert.All(readings, reading => Assert.Equal(Math.Min(1, (float)reading.Count / step), reading.Fill, 0.05f));
        // The frames that show one shard less than the cost are left out, so the arrow may come on
        // just before the count gets there.
        Assert.All(readings.Where(reading => reading.Count < step - 1), reading => Assert.False(reading.Arrow));
        // First throws when no frame reached the cost, so this also proves that the count got that
        // far.
        Assert.True(readings.First(reading => reading.Count >= step).Arrow);
    }

    [Fact]
    public void A_skip_ends_a_fill_at_once_and_a_reveal_past_the_top_shows_the_top_without_one()
    {
        var card = Spawn();
        card.Initialize(Fit, 3, playAudio: false);
        card.SkipAnimation();
        Assert.Equal((false, "+3", $"3/{Levels(Fit)[0].shardsToReach}"), (card.IsAnimating, card.GainShown,
            card.FillShown));
        // With nothing left to animate, another skip must pass without an exception.
        card.SkipAnimation();

        // The top counts only with a shard to spare.
        card.Initialize(Fit, Levels(Fit).Sum(level => level.shardsToReach) + 1, playAudio: false);
        Assert.Equal((false, true, 1f), (card.IsAnimating, card.ShowsMaxLevel, card.FillAmount));
    }

    /// <summary>
    /// Bonus and Prize each have an initializer of their own; RewardableAfterSaved first takes the
    /// ordinary saved look and then has to shed its hint, lock or silhouette.
    /// </summary>
    public enum PrizeLook
    {
        Bonus,
        Prize,
        RewardableAfterSaved,
    }

    // Neither a bike that adverts unlock, nor one of the store, nor an effect that nothing has found yet shows the hint
    // of how it is had, a lock or a silhouette, once it is offered as a prize.
    [Theory]
    [InlineData(ShardID.Vehicle_Fox, PrizeLook.Bonus)]
    [InlineData(ShardID.Vehicle_Fox, PrizeLook.Prize)]
    [InlineData(ShardID.Vehicle_Fox, PrizeLook.RewardableAfterSaved)]
    [InlineData(ShardID.Vehicle_Charger, PrizeLook.Prize)]
    [InlineData(ShardID.Death_Shard, PrizeLook.Bonus)]
    [InlineData(ShardID.Death_Shard, PrizeLook.Prize)]
    public void A_prize_not_owned_shows_its_name_and_colours_and_its_shards_towards_the_first_level(
        ShardID id, PrizeLook look)
    {
        var card = Spawn();
        switch (look)
        {
            case PrizeLook.Bonus:
                card.InitializeForBonus(id);
                break;
            case PrizeLook.Prize:
                card.InitializeAsPrize(id);
                break;
            default:
                card.Initialize(id);
                card.SetAsRewardableState();
                break;
        }

        Assert.Equal(
            (card.Data!.Name, $"0/{Levels(id)[0].shardsToReach}", "", false),
            (card.NameShown, card.FillShown, Marks(card), card.ShowsSilhouette));
    }

    [Fact]
    public void A_card_finds_the_parts_it_was_made_with_by_their_kind_and_a_part_of_another_type_is_a_fault()
    {
        var card = SceneManager.Root.AddChild(new MetaCardUI(MetaCardUIFeatureTag.NameOverwrite, MetaCardUIFeatureTag.Checkmark));
        card.Initialize(Fit);

        // A lookup has three outcomes: a kind the card was made with is returned, a kind it was
        // made without gives false, and a kind asked for as the wrong type throws.
        Assert.True(card.TryGetFeature<MCUIF_NameOverride>(MetaCardUIFeatureTag.NameOverwrite, out var name));
        name.SetString("12");
        Assert.Equal("12", card.NameShown);
        Assert.False(card.TryGetFeature<MCUIF_Claimable>(MetaCardUIFeatureTag.Claimable, out _));
        Assert.Throws<InvalidCastException>(
            () => card.TryGetFeature<MCUIF_Claimable>(MetaCardUIFeatureTag.Checkmark, out _));
    }

    [Fact]
    public void A_prize_the_player_owns_is_ticked_off()
    {
        var card = SceneManager.Root.AddChild(new MetaCardUI(MetaCardUIFeatureTag.Checkmark));
        card.InitializeAsPrize(Fit);
        Assert.True(card.TryGetFeature<MCUIF_Checkmark>(MetaCardUIFeatureTag.Checkmark, out var checkmark));
        Assert.False(checkmark.IsShown);

        Reach(Fit, Stage.FirstLevel);
        // The checkmark fetched earlier is read again, so a second initialization must update that
        // same feature rather than replace it.
        card.InitializeAsPrize(Fit);
        Assert.True(checkmark.IsShown);
    }

    [Fact]
    public void A_category_with_no_light_authored_is_a_fault()
    {
        // Must come before Initialize, which looks the light up by the category of the bike.
        MetaCardUISettings.Instance.feedbackConfig.Remove(VehicleCategory.Common);
        var failure = Assert.Throws<ArgumentOutOfRangeException>(() => Spawn().Initialize(Fit));
        Assert.Contains("Missing configuration for category: Common", failure.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Expects an id with no shards yet. Levels are paid and claimed one at a time in order,
    /// because each has its own cost: with costs of 10 and 20, Top adds 10, claims, adds 20 and
    /// claims again.
    /// </summary>
    private static void Reach(ShardID id, Stage stage)
    {
        var levels = Levels(id);
        var claims = stage switch
        {
            Stage.FirstLevel => 1,
            Stage.Top => levels.Count,
            _ => 0,
        };
        for (var level = 0; level < claims; level++)
        {
            Shards.AddShard(id, levels[level].shardsToReach, "Test", "Test");
            Shards.TryClaimShardReward(id, "Test", "Test");
        }

        if (stage == Stage.ReadyForFirst)
            Shards.AddShard(id, levels[0].shardsToReach, "Test", "Test");
        if (stage == Stage.Found)
            Shards.AddShard(id, 1, "Test", "Test");
    }

    private static MetaCardUI Spawn() => SceneManager.Root.AddChild(MetaCardUI.ForPack());

    /// <summary>
    /// The marks always come in the order of this array, so expected strings must keep to it, as in
    /// "new arrow prestige". No flag set gives an empty string.
    /// </summary>
    private static string Marks(MetaCardUI card) => string.Join(' ', new[]
    {
        (card.ShowsNewUnlock, "new"), (card.ShowsUpgradeArrow, "arrow"), (card.ShowsPrestige, "prestige"),
        (card.ShowsLevel, "level"), (card.ShowsLock, "lock"), (card.ShowsMaxLevel, "max"),
    }.Where(mark => mark.Item1).Select(mark => mark.Item2));
}
