/*
 * Mirrors a yes-or-no state of the score system as progress of 1 or 0, read once at the start and
 * again at each multiplier update.
 */
using Game.Foundation.Settings;
using Game.Runs.Scoring;
using Skarvo.Platform.Localization;

namespace Game.Goals.Missions.Kinds;

public sealed class HasEverUpgradeScoreMultiplierMissionData : MissionDataAsset
{
    /// <summary>Shown while the score multiplier is switched off.</summary>
    public required Term noScoreMultiplierDescription;

    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) =>
        new HasEverUpgradeScoreMultiplierMission(asset);
}

/// <summary>Done once the player has ever raised the score multiplier.</summary>
public sealed class HasEverUpgradeScoreMultiplierMission(MissionDataAsset data)
    : BaseMission<HasEverUpgradeScoreMultiplierMissionData>(data)
{
    public override void StartMission()
    {
        ScoreSystem.Instance.OnScoreMultiplierUpdated += Evaluate;
        // The raise may predate the mission, and no event would then report it; the 0 passed is
        // ignored.
        Evaluate(0);
    }

    public override void EndMission() => ScoreSystem.Instance.OnScoreMultiplierUpdated -= Evaluate;

    public override string GetDescription() =>
        FeatureSet.ScoreMultiplierEnabled ? base.GetDescription() : DataAsset.noScoreMultiplierDescription.Text;

    /// <summary>
    /// Sets progress instead of adding to it, so repeated updates leave it at 1.
    /// </summary>
    private void Evaluate(float multiplier) => StepCounter = ScoreSystem.Instance.HasUpgradedScoreMultiplier() ? 1 : 0;
}
