using Game.Runs;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Trials;

/// <summary>How many of the levels are completed, and how many of their stars are collected.</summary>
public sealed class LevelProgressUI : UIComponent
{
    private const float FigureSize = 44;

    private readonly Label levels;
    private readonly Label stars;
    private readonly ProgressBar starBar;

    // TODO(challenges): the star track, with the bikes that stars unlock, takes the bar's place
    public LevelProgressUI() => this.With(Kit.Column(Space.Small,
        Kit.Stats(
            (Terms.LevelsCompleted, levels = Kit.Number(size: FigureSize)),
            (Terms.LevelsStars, stars = Kit.Number(size: FigureSize))),
        starBar = Kit.Bar()));

    protected override void OnEnabled()
    {
        var progression = GameplayController.Instance.LevelProgressionHandler;
        levels.Text = $"{progression.CompletedLevelCount}/{progression.AllLevelsCount}";
        stars.Text = $"{progression.CollectedStarCount}/{progression.AllStarsCount}";
        starBar.GlideTo((float)progression.CollectedStarCount / progression.AllStarsCount);
    }
}
