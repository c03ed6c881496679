using Game.Menus.Home;
using Game.Menus.Pages;
using Skarvo.Platform.Inputs;

namespace Game.Tests.Screens;

/// <summary>The rider's Space, which also rides, against the play button of the home page that a crash leads to.</summary>
public sealed class CrashKeyTests : RunScreenTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_space_from_before_the_home_page_came_into_view_starts_no_run_and_one_after_does(bool heldThrough)
    {
        Host.RunUntil(() => Gameplay.BikeHandler.Bike is { PhysicsAdded: true });
        Host.Hold(Key.Space);
        Host.Run(0.5);
        Gameplay.BikeHandler.Bike!.Die();
        if (heldThrough)
        {
            Host.RunUntil(IsHomeTakingKeys);
            Host.Run(0.5);
        }
        else
        {
            // The picture stands still on the crash, and the rider lets go and presses again before the game catches up.
            Host.Release(Key.Space);
            for (var frames = 0; frames < 3 * Time.FramesPerSecond; frames++)
                Host.TickUnseen();
            Assert.True(IsHomeTakingKeys());
            Host.Hold(Key.Space);
        }

        Host.Release(Key.Space);
        Host.Run(3);
        Assert.False(Gameplay.HasRunStarted);

        Host.Press(Key.Space);
        Host.RunUntil(() => Gameplay.HasRunStarted, 5);
    }

    private static bool IsHomeTakingKeys() =>
        UI.Instance is { CurrentPage: HomePageUI { HasAnnouncedOpening: true }, IsAnimating: false };
}
