using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Modes;
using YamlDotNet.Serialization;

namespace Game.Events.Competitions;

/// <summary>A competition that the player opts into, and may leave; it ends with its occurrence.</summary>
public abstract class BaseCompetitionCompetitionAsset : BaseCompetitionAsset
{
    /// <summary>The popup that celebrates a run that reached the goal.</summary>
    [YamlIgnore]
    public ITemplate<PopupUI>? victoryScreenPopupUIPrefab;

    /// <summary>A run has raised the best score.</summary>
    public bool NewBestScoreAchieved { get; set; }

    public override CompetitionType Type => CompetitionType.Competition;

    public override bool WaitForManualEnd => false;

    public override void OnWidgetClicked()
    {
        SetViewed();
        ShowCompetitionInfoPopUp(overlay: false);
    }

    public void PresentVictoryScreen()
    {
        if (CompetitionGoalAchieved && victoryScreenPopupUIPrefab is { } template)
            PopupController.Instance.ShowPopup(template);
    }

    protected override void OnModeEndedHandler(GameEndReason reason)
    {
        if (reason == GameEndReason.QuitImmediately
            || GameplayController.Instance.CurrentGameModeType != GameModeType.Endless)
            return;

        PresentVictoryScreen();
        base.OnModeEndedHandler(reason);
    }
}
