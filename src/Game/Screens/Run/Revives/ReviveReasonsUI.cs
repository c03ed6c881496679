using Game.Runs.Revive;
using Game.Screens.Meta.Challenges;
using Nolu.Utilities;

namespace Game.Screens.Run.Revives;

/// <summary>Shows the one widget that says why a revive is worth taking.</summary>
public sealed class ReviveReasonsUI : UIComponent
{
    private readonly ReviveHighscoreUI highscoreInfo;
    private readonly ReviveScoreReasonUI reviveScoreReasonUI;
    private readonly ChallengeContainerUI challengeInfo;

    public ReviveReasonsUI() => this.With(
        highscoreInfo = new ReviveHighscoreUI().Hidden(),
        reviveScoreReasonUI = new ReviveScoreReasonUI().Hidden(),
        challengeInfo = new ChallengeContainerUI().Hidden());

    public void ResetVisuals()
    {
        highscoreInfo.Hide();
        challengeInfo.Hide();
    }

    public void HideAllReviveReasons()
    {
        ResetVisuals();
        reviveScoreReasonUI.Hide();
    }

    public void HandleReviveReason(ReviveQualification qualification)
    {
        this.Show();
        switch (qualification)
        {
            case ReviveQualification.Highscore:
                highscoreInfo.Open();
                break;
            case ReviveQualification.ScoreHigh or ReviveQualification.ScoreLow:
                reviveScoreReasonUI.Initialize();
                break;

            case ReviveQualification.Challenge:
                challengeInfo.Show();
                if (!challengeInfo.IsInitialized)
                    challengeInfo.Initialize();
                challengeInfo.Open();
                break;
            // TODO(competitions): the widgets of the streak, the opponent and the three showdowns
            default:
                throw new ArgumentOutOfRangeException(nameof(qualification));
        }
    }
}
