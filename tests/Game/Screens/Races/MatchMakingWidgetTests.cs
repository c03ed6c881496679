/*
 * Tests the matchmaking title and the rider cards on their own, without entering a race, and the
 * race button of the home page. The widgets are built by hand and hung under the node of
 * UI.Instance, so that the running game animates them; Card does this for the rider cards and
 * fills each from a Rider. Time passes only through the host's Run, so the checks between runs see
 * the animations at known moments.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Profiles;
using Game.Foundation.Theming;
using Game.Menus.Home;
using Game.Menus.Pages;
using Game.Screens.Run.Races;
using Game.SpecialEvents;
using Nolu.Location;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Races;

public sealed class MatchMakingWidgetTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_title_counts_up_from_its_first_frame_for_a_third_of_a_second_and_writes_an_unchanged_value_at_once()
    {
        var title = new MatchMakingTitleUI();
        UI.Instance.Node.AddChild(title.Node);
        title.Open(false, "Race", Themes.Instance.GetDefaultTheme());
        title.SetMax(9);
        title.SetProgress(3, false);

        title.SetProgress(7, true);
        // The count from 3 to 7 is looked at after 0.1, 0.25 and 0.35 s. An even count over a
        // third of a second stands at 3 + 4 × 0.3 = 4.2 at first, written as 4, and has ended by
        // the last look.
        game.Host.Run(0.1);
        Assert.Equal("4/9 riders", title.ProgressText);
        game.Host.Run(0.15);
        Assert.NotEqual("7/9 riders", title.ProgressText);
        game.Host.Run(0.1);
        Assert.Equal("7/9 riders", title.ProgressText);

        // No time runs after this call, so an unchanged value has to be written at once although
        // animation is asked for.
        title.SetProgress(7, true);
        Assert.Equal("7/9 riders", title.ProgressText);
    }

    [Fact]
    public void An_opponent_is_found_behind_a_spinner_and_labelled_with_a_flag_while_the_player_shows_at_once()
    {
        var (player, rival) = (Card(new Rider(-1, "Me", 0, IsLocal: true)), Card(new Rider(4, "Ola", 0)));
        Assert.Equal(("Me", true, false), (player.Label, player.IsShowingRider, rival.IsShowingRider));
        Assert.Equal("<sprite=\"CountryFlagSpriteSheet\" name=\"NO\">\nOla", rival.Label);

        player.ShowLoadPlayer(0);
        rival.ShowLoadPlayer(1);
        game.Host.Run(0.5);
        // After half a second the rival is still hidden behind the spinner, and a second later it
        // is shown. The player's card does not spin.
        Assert.Equal((false, true, false), (player.IsSpinning, rival.IsSpinning, rival.IsShowingRider));
        game.Host.Run(1);
        Assert.Equal((false, true, false), (rival.IsSpinning, rival.IsShowingRider, rival.IsAnimating));
    }

    [Fact]
    public void In_the_third_round_the_long_gone_vanish_the_newly_out_turn_red_and_the_qualified_wait_in_the_locked_look()
    {
        // The cards stand in round 3, so a rider out in round 1 is long gone, one out in round 2
        // has just dropped out, and 0 means still in.
        var (longGone, justOut, through) =
            (Card(new Rider(1, "A", 1), 3), Card(new Rider(2, "B", 2), 3), Card(new Rider(3, "C", 0), 3));
        foreach (var card in new[] { longGone, justOut, through })
            card.ShowPlayer(0);

        game.Host.Run(1);
        Assert.Equal((false, false), (longGone.IsAnimating, longGone.Node.Children[0].ActiveSelf));
        // Both cards hold at this point and still count as animating, until ContinueAnimation lets
        // them finish.
        Assert.Equal((true, true), (justOut.IsShowingEliminated, justOut.IsAnimating));
        Assert.Equal((true, true), (through.IsLockedLook, through.IsAnimating));

        justOut.ContinueAnimation();
        through.ContinueAnimation();
        game.Host.Run(1);
        Assert.Equal((false, false), (justOut.IsAnimating, through.IsAnimating));
        Assert.False(through.IsLockedLook);
    }

    [Fact]
    public void The_home_race_button_stays_hidden_and_counts_the_bikes_still_to_unlock()
    {
        game.RunToHomePage();
        var button = UI.Instance.GetPage<HomePageUI>()!.RaceModeButton;
        button.Lock();
        // Worked out from the settings and the save, so the test holds when the required number of
        // bikes changes.
        var missing = SpecialEventServiceSettings.Instance.UnlocksAfterBikeCount
            - VehicleService.Instance.VehicleCollection.UnlockedCount;

        Assert.Equal((false, $"Unlock {missing} more bikes"), (button.Node.ActiveSelf, button.UnlockString));
    }

    private static MultiplayerParticipantUI Card(Rider rider, int round = 1)
    {
        var card = new MultiplayerParticipantUI(round, Themes.Instance.GetDefaultTheme());
        UI.Instance.Node.AddChild(card.Node);
        card.Initialize(rider);
        return card;
    }

    private sealed record Rider(int UniqueID, string Name, int RoundEliminated, bool IsLocal = false)
        : IMultiplayerProfile
    {
        public VehicleID VehicleID => VehicleID.Skarvo;
        public WheelID WheelID => WheelID.Solid;
        /// <summary>
        /// Round 0 marks a rider who is still in, and a positive number is the round in which the
        /// rider went out.
        /// </summary>
        public bool IsEliminated => RoundEliminated > 0;
        public CountryCode CountryCode => CountryCode.NO;
    }
}
