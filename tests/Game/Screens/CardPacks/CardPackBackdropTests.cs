/*
 * Checks that a card pack popup fully covers the home page in three of its opening states. The
 * same moment is drawn twice, with the UI node active and then inactive, and the two pictures are
 * compared at points on a grid.
 */
using Game.Collections.CardPacks;
using Game.Menus.Pages;
using Game.Screens.Meta.CardPacks;
using Skarvo.Tools.Driving;
using static Game.Collections.CardPacks.CardPackOpeningState;

namespace Game.Tests.Screens.CardPacks;

public sealed class CardPackBackdropTests : IDisposable
{
    // Pixels apart of the readings over the window, and the least step in a channel that a reading may show.
    private const int Stride = 24;
    /// <summary>
    /// The limit lies between one and two steps of an 8-bit channel: a difference of 1/255 passes
    /// as rounding, while 2/255 counts as a change.
    /// </summary>
    private const float Unchanged = 1.5f / 255;

    private readonly HeadlessGame game = HeadlessGame.Returning();

    public CardPackBackdropTests() => game.RunToHomePage();

    private static CardPackOpeningPopupUI? Popup => SceneManager.Find<CardPackOpeningPopupUI>();

    /// <summary>The pack arriving, waiting to be opened, and giving way to its card.</summary>
    [Theory]
    [InlineData(Revealing)]
    [InlineData(WaitingToOpen)]
    [InlineData(Opening)]
    public void The_home_page_never_shows_through_a_pack_that_opens_over_it(CardPackOpeningState state)
    {
        CardPackService.Instance.OpenPacks(new("Standard"), 1, "Test", "Test");
        game.Host.RunUntil(() => Popup is { OpeningState: Revealing });
        // A short run into the state catches the arrival in motion, not at its first frame.
        game.Host.Run(0.2);
        if (state != Revealing)
            game.Host.RunUntil(() => Popup is { OpeningState: WaitingToOpen });
        if (state == Opening)
        {
            game.Click(Terms.CardPackOpen);
            game.Host.Run(0.3);
        }

        // The timed steps could overrun a short state, so the state is confirmed before drawing.
        Assert.Equal(state, Popup!.OpeningState);
        using var overHome = game.Host.Draw();
        // No frame runs between the two drawings, so a difference can come only from switching
        // this node off.
        UI.Instance.Node.SetActive(false);
        using var overNothing = game.Host.Draw();

        var changed = 0;
        for (var y = 0; y < overHome.Height; y += Stride)
        {
            for (var x = 0; x < overHome.Width; x += Stride)
            {
                var (one, other) = (overHome[x, y], overNothing[x, y]);
                // The largest difference among the three channels decides, so a tint in one of
                // them is enough.
                if (MathF.Max(MathF.Abs(one.R - other.R), MathF.Max(MathF.Abs(one.G - other.G), MathF.Abs(one.B - other.B)))
                    > Unchanged)
                    changed++;
            }
        }

        Assert.Equal(0, changed);
    }

    public void Dispose() => game.Dispose();
}
