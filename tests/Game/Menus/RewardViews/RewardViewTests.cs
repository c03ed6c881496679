/*
 * Checks what reward views, the bike view and particle bursts put on screen. The tests launch a
 * headless game, build a view from the shared UI instance and read back its active labels and
 * pictures through Visible. Where a view is replaced or laid out, the host runs a frame before the
 * reading. The burst test reads particle counts and the spawner's count of active bursts instead.
 */
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Foundation.Theming;
using Game.Menus.Look;
using Game.Menus.Pages;
using Game.Menus.RewardViews;
using Nolu.Rewards;
using Nolu.Utilities;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus.RewardViews;

public sealed class RewardViewTests
{
    /// <summary>
    /// Text and picture follow separate rules. Extra data of "true", in either casing used here,
    /// drops the plus sign, but the heap also needs an amount of 50 or more: 49 keeps the plain
    /// gem, 50 gets the trio and 500 the chest. Other data, such as "yes", counts as not true.
    /// </summary>
    [Theory]
    [InlineData(49, "", "+49", "icons/gem")]
    [InlineData(49, "true", "49", "icons/gem")]
    [InlineData(50, "True", "50", "rewards/gem-trio")]
    [InlineData(500, "true", "500", "rewards/gem-chest")]
    [InlineData(500, "yes", "+500", "icons/gem")]
    [InlineData(3000, "", "+3,000", "icons/gem")]
    [InlineData(3000, "true", "3,000", "rewards/gem-chest")]
    public void A_gem_reward_shows_its_sum_or_the_heap_for_its_amount(
        int amount, string extraData, string text, string picture)
    {
        using var game = HeadlessGame.Returning();
        var reward = new RewardDefinition(RewardNames.MediumCurrency, amount, extraData);

        var view = reward.GetGameRewardAsset()?.SpawnUI(UI.Instance, reward);

        Assert.Equal([text], Visible<Label>(view).Select(label => label.Shown));
        Assert.Equal([picture], Visible<Image>(view).Select(image => image.Sprite?.Name));
    }

    [Fact]
    public void A_mission_reward_replaces_what_was_shown_unless_it_is_unknown_and_a_kind_without_a_view_throws()
    {
        using var game = HeadlessGame.Returning();
        // The label already in the slot tells a call that leaves the slot alone from one that
        // clears it.
        var slot = UI.Instance.Node.AddChild(new Stack(Kit.Small("before")));

        Assert.Null(new RewardDefinition("Unknown", 1).TrySpawnMissionRewardUI(slot));
        Assert.Equal(["before"], Visible<Label>(slot).Select(label => label.Shown));

        new RewardDefinition(RewardNames.LeagueCurrency, 30).TrySpawnMissionRewardUI(slot);
        game.Host.Tick();
        Assert.Equal(["30"], Visible<Label>(slot).Select(label => label.Shown));

        Assert.Throws<NotImplementedException>(
            () => new RewardDefinition(RewardNames.LivesCurrency, 1).TrySpawnBonusReward(slot));
    }

    [Fact]
    public void A_bike_view_fits_its_room_and_keeps_its_wheels_for_an_unknown_id()
    {
        using var game = HeadlessGame.Returning();
        var view = UI.Instance.Node.AddChild(new VehicleUI().Size(100, 300));

        view.Set(VehicleID.Skarvo, WheelID.Invert, ActiveTheme.Current);
        view.SetWheelOverride((WheelID)9999);
        game.Host.Tick();

        var pictures = Visible<Image>(view).Where(image => image.Sprite is not null).ToList();
        Assert.Equal(
            ["bikes/skarvo", "wheels/invert", "wheels/invert"], pictures.Select(image => image.Sprite?.Name).Order());
        // The room is 100 wide and 300 high, so the width is the side that limits the view.
        Assert.Equal(100, pictures.Max(image => image.Widget.CanvasRect.Width), 0.1f);
    }

    [Fact]
    public void A_burst_gives_its_count_at_its_place_and_is_used_again_once_it_is_over()
    {
        using var game = HeadlessGame.Returning();
        var (spawner, place) = (UI.Instance.GemSpawner, new Vector2(100, 900));

        var burst = spawner.Spawn(place, 20);
        game.Host.Run(0.5);
        Assert.InRange(burst.System.Count, 19, 21);
        Assert.Equal(place, burst.Widget.Position);
        Assert.Equal(3, UI.Instance.LivesParticleSpawner.Spawn(place, 3).System.Count);

        // The spawner can hand out the same object again only once the burst has ended.
        game.Host.RunUntil(() => spawner.ActiveCount == 0);
        Assert.Same(burst, spawner.Spawn());
        burst.Deactivate();
        Assert.Equal((0, false), (spawner.ActiveCount, burst.IsVisible()));
    }

    /// <summary>
    /// A null view gives an empty sequence, so a missing view fails the comparison instead of
    /// throwing here.
    /// </summary>
    private static IEnumerable<T> Visible<T>(Component? view)
        where T : Component => view?.Node.GetAllInChildren<T>().Where(each => each.IsActiveAndEnabled) ?? [];
}
