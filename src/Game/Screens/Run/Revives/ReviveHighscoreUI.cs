/*
 * Shows the run's score beside the saved high score. Both are read once, in Open, so the figures
 * do not follow later changes, and Open needs the gameplay controller and the game data handler to
 * exist.
 */
using Game.Foundation.Save;
using Game.Runs;
using Nolu.Utilities;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Revives;

/// <summary>The run's score beside the record that it has come close to.</summary>
public sealed class ReviveHighscoreUI : UIComponent
{
    private readonly Label scoreText = Kit.Text(TypeStyles.Heading);
    private readonly Label highScoreText = Kit.Text(TypeStyles.Heading).Colored(Palette.Action);

    public ReviveHighscoreUI() => this.With(Kit.Stats((Terms.ThisRun, scoreText), (Terms.YourBest, highScoreText)));

    public void Open()
    {
        this.Show();
        scoreText.SetNumber(GameplayController.Instance.RunStatsTracker.RunStats.Score);
        highScoreText.SetNumber(GameDataHandler.Instance.HighScore);
    }
}
