/*
 * Sets the label's term as the component starts, and again if the starter missions finish later.
 * It subscribes to the mission system only while there is something to wait for, and the handler
 * drops the subscription when it first runs.
 */
using Game.Goals.Missions;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Menus.Bars;

/// <summary>Names the missions one way while the starter missions last, and another way once they are done.</summary>
public sealed class MissionPageTermSwapper(Label title, Term preIntroductionMissionsCompletedTerms,
    Term postIntroductionMissionsCompletedTerms) : Component
{
    /// <summary>
    /// True only between subscribing in OnStart and the event's arrival, so OnDestroyed
    /// unsubscribes only where a subscription is still held.
    /// </summary>
    private bool waiting;

    /// <summary>
    /// Without a mission system the label reads as if the starter missions were still to be done.
    /// </summary>
    public void UpdateText() => title.Text = MissionSystem.HasInstance && MissionSystem.Instance.CompletedStarterMissions
        ? postIntroductionMissionsCompletedTerms
        : preIntroductionMissionsCompletedTerms;

    protected override void OnStart()
    {
        UpdateText();
        if (!MissionSystem.HasInstance || MissionSystem.Instance.CompletedStarterMissions)
            return;

        MissionSystem.Instance.OnStarterMissionCompleted += OnStarterMissionsCompleted;
        waiting = true;
    }

    protected override void OnDestroyed()
    {
        if (waiting && MissionSystem.HasInstance)
            MissionSystem.Instance.OnStarterMissionCompleted -= OnStarterMissionsCompleted;
    }

    private void OnStarterMissionsCompleted()
    {
        MissionSystem.Instance.OnStarterMissionCompleted -= OnStarterMissionsCompleted;
        waiting = false;
        UpdateText();
    }
}
