/*
 * Checks the card that a pack reveals: its bar filling as shards land, and its place on the
 * screen. OpenOnePack brings the popup to the point where the card is animating, and the tests
 * then sample it at each check until the animation ends.
 */
using System.Globalization;
using Game.Collections.CardPacks;
using Game.Foundation.Particles;
using Game.Screens.Meta.CardPacks;
using Game.Screens.Meta.Cards;
using Skarvo.Tools.Driving;
using static Game.Collections.CardPacks.CardPackOpeningState;

namespace Game.Tests.Screens.CardPacks;

public sealed class CardPackOpeningTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    public CardPackOpeningTests() => game.RunToHomePage();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_cards_bar_fills_as_its_shards_land_on_it()
    {
        var card = OpenOnePack();
        ParticleSeekCurved? burst = null;
        game.Host.RunUntil(() => (burst = SceneManager.Find<ParticleSeekCurved>()) is not null);
        Assert.Same(card.Node, burst!.Target);
        var landed = 0;
        // Subscribed as soon as the burst is found, so that landings are counted from the first
        // shard.
        burst.OnParticleReached += () => landed++;

        var start = card.FillAmount;
        List<(float Fill, int Landed, bool IsFlying, string Count)> readings = [];
        game.Host.RunUntil(() =>
        {
            // The burst may be destroyed while the card still animates, so its existence is tested
            // before its count is read.
            readings.Add((card.FillAmount, landed, burst.Exists() && burst.System.Count > 0, card.FillShown));
            return !card.IsAnimating;
        });

        // Nothing fills before the first shard has come, and the bar is full only once the last has.
        Assert.All(readings.Where(reading => reading.Landed == 0), reading => Assert.Equal(start, reading.Fill));
        // By now the card's animation is over, so FillAmount is the final fill, which no reading
        // taken with shards in the air may have reached.
        Assert.All(readings.Where(reading => reading.IsFlying), reading => Assert.True(reading.Fill < card.FillAmount));

        // The bar stands where the count under it says, full once it reaches the next level.
        Assert.All(readings, reading => Assert.Equal(Share(reading.Count), reading.Fill, 0.05f));
    }

    [Fact]
    public void A_card_stays_in_its_place_as_the_heading_over_the_cards_comes_and_goes_with_the_popup_at_the_claim()
    {
        var card = OpenOnePack();
        var popup = SceneManager.Find<CardPackOpeningPopupUI>()!;
        var place = card.Widget.CanvasRect;
        game.Host.RunUntil(() =>
        {
            // The exact rectangle is compared at each check, so even a brief shift by the
            // heading's layout fails.
            Assert.Equal(place, card.Widget.CanvasRect);
            return !card.IsAnimating;
        });
        // Allows for movement that might come after the card's own animation.
        game.Host.Run(0.5);
        Assert.Equal(place, card.Widget.CanvasRect);

        game.Click(Terms.CardPackClaim);
        game.Host.Tick();
        // One frame after the claim both must still be there, so the card does not vanish ahead of
        // its popup.
        Assert.True(card.Exists() && card.Node.ActiveInHierarchy && !popup.IsClosed);
    }

    // Opens one pack and gives the card that it reveals.
    private MetaCardUI OpenOnePack()
    {
        CardPackService.Instance.OpenPacks(new("Standard"), 1, "Test", "Test");
        game.Host.RunUntil(() => SceneManager.Find<CardPackOpeningPopupUI>() is { OpeningState: WaitingToOpen });
        game.Click(Terms.CardPackOpen);
        // Picks the card by its running animation, so it must be called right after the click;
        // Single fails if none or several are animating.
        return Assert.Single(SceneManager.FindAll<MetaCardUI>(), each => each.IsAnimating);
    }

    /// <summary>
    /// "3/10" gives 0.3, and "12/10" is clamped to 1, a full bar. Text without exactly one slash
    /// throws, so a changed label format cannot pass unnoticed.
    /// </summary>
    private static float Share(string count) => count.Split('/') is [var have, var need]
        ? Math.Clamp(float.Parse(have, CultureInfo.InvariantCulture) / float.Parse(need, CultureInfo.InvariantCulture), 0, 1)
        : throw new FormatException(count);
}
