using Game.Menus;
using Game.Runs;
using Game.Runs.Modes.Races;
using Nolu.Utilities;

namespace Game.Screens.Run.Races;

/// <summary>A bar from the level's start to its finish, with an arrow for each rider where that rider is.</summary>
public sealed class RaceTrackerUI : GameBehaviorUI
{
    public const float BarWidth = 400;
    private const float BarHeight = 10;
    private const float FlagSize = 30;
    private const float BarAlpha = 0.7f;

    // The arrows stop this far in from the bar's ends, so that the player's glow stays clear of the flags beside it.
    private const float EndRoom = 22;

    private readonly Stack container;

    public RaceTrackerUI()
    {
        var bar = new Box(Palette.Ink.WithAlpha(BarAlpha), Box.Round).Edge(Palette.Edge).Size(BarWidth, BarHeight);
        this.IgnorePointer().Hidden().With(
            Kit.Row(Space.Tiny,
                Kit.Icon(Icons.Rider, Palette.Quiet, FlagSize),
                new Stack(bar, container = new Stack().Size(BarWidth, BarHeight)),
                Kit.Icon(Icons.Finish, Palette.Text, FlagSize)));
    }

    public IReadOnlyList<BaseTrackerArrowUI> Arrows =>
        [.. container.Node.Children.Select(node => node.Get<BaseTrackerArrowUI>()).OfType<BaseTrackerArrowUI>()];

    /// <summary>Shows or hides the bar; showing makes its arrows anew.</summary>
    public void ShowTracker(bool show)
    {
        foreach (var arrow in Arrows)
            arrow.Node.Destroy();

        this.Show(show);
        if (show)
            GenerateArrows();
    }

    /// <summary>The place on the bar of a share of the way, held to the bar's ends, less the room of an arrow.</summary>
    public static Vector2 GetPositionOnTrack(float progress) =>
        new(float.Lerp(-BarWidth / 2 + EndRoom, BarWidth / 2 - EndRoom, Math.Clamp(progress, 0, 1)), 0);

    protected override void HandleInitialize()
    {
    }

    private void GenerateArrows()
    {
        if (GameplayController.Instance.CurrentGameMode is not BaseSpecialEventMode { SpecialEvent.RaceTracker: { } tracker })
            return;

        foreach (var player in tracker.Players)
        {
            if (player.Vehicle is null)
                continue;

            BaseTrackerArrowUI arrow = player.Profile.IsLocal ? new PlayerTrackerArrowUI() : new OpponentTrackerArrowUI();
            container.With(arrow.Floating().At(0.5f, 0.5f));
            arrow.Initialize(this, player);
        }
    }
}
