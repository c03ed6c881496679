/*
 * Opens a scrolling list that lies on the backdrop, draws the window, and has two audits look for
 * hard edges and list faults. Each case must bring its list to a position where it runs on past
 * its bounds before the picture is taken. The constructor reaches the home page first, since page
 * changes start from there.
 */
using Game.Menus.Pages;
using Game.Screens.Meta.Collection;
using Game.Screens.Meta.Seasons;
using Nolu.Currency;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus.Look;

public sealed class BackdropListTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    public BackdropListTests() => game.RunToHomePage();

    public enum List
    {
        Garage,
        SeasonLadder,
    }

    /// <summary>
    /// The garage's cells scrolled by the wheel on under its showcase, halfway down the window; and the season's
    /// ladder, which opens at the player's tier.
    /// </summary>
    [Theory]
    [InlineData(List.Garage)]
    [InlineData(List.SeasonLadder)]
    public void A_list_on_the_backdrop_that_runs_on_fades_into_the_backdrop_where_it_lies_and_shows_no_edge(List list)
    {
        if (list == List.Garage)
        {
            UI.Instance.GoToPage(PageID.Collection);
            game.Host.Run(1);
            game.Host.Scroll(UI.Instance.GetPage<CollectionPageUI>()!.CurrentTabPage!.ScrollRect, -3);
        }
        else
        {
            // The season currency is gained before the page opens, because the ladder picks its
            // opening position from the player's tier.
            CurrencyService.Instance.Season.Gain(110, "Test");
            UI.Instance.GoToPage(PageID.Seasons, new SeasonPageDataContext(openRewardTab: true));
        }

        // Lets page change and scrolling come to rest, so the picture shows the settled list.
        game.Host.Run(1.5);
        using var picture = game.Host.Draw();

        Assert.Empty(EdgeAudit.Faults(picture).Concat(ListAudit.Faults()));
    }

    public void Dispose() => game.Dispose();
}
