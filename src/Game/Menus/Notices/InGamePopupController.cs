/*
 * Keeps waiting notices in a list sorted by priority and works through it in one routine.
 * QueuePopup inserts an entry and starts the routine when none is running; ShowQueue takes the
 * first entry, spawns it and waits until the notice reports that it is closing. Missions completed
 * during a run feed the queue, and the end of a mode clears it.
 */
using Game.Foundation.Behaviours;
using Game.Goals.Missions;
using Game.Menus.Pages;
using Game.Runs.Modes;
using Game.Screens.Run.Missions;
using Nolu.Lifecycle;

namespace Game.Menus.Notices;

/// <summary>Shows in-run notices one at a time, the most urgent first. They never count as open popups.</summary>
public sealed class InGamePopupController : SingletonBehaviour<InGamePopupController>, IHookEvents
{
    private readonly List<QueueEntry> queue = [];
    private Routine? showRoutine;

    public bool IsAnimating => showRoutine is { IsRunning: true };

    public int InQueue => queue.Count;

    public void QueuePopup(InGamePopupTemplate popup, BaseInGamePopupContext? context = null)
    {
        // Counting equal priorities as ahead keeps them in order of arrival: with 1, 3, 3 waiting,
        // a new 3 goes to index 3 and a new 2 to index 1.
        var ahead = queue.Count(waiting => waiting.Template.Priority <= popup.Priority);
        queue.Insert(ahead, new QueueEntry(popup, context));
        if (!IsAnimating)
            showRoutine = StartRoutine(ShowQueue());
    }

    /// <summary>Forgets what is waiting. A notice that is on screen still runs its course.</summary>
    public void Clear()
    {
        // Stops only the loop that takes entries; a spawned notice closes itself from its own
        // routine.
        showRoutine?.Stop();
        queue.Clear();
    }

    public void HookListeners()
    {
        // Unhooking first keeps a repeated call from subscribing twice.
        UnhookListeners();
        UI.Gameplay?.OnModeEnded += OnModeEnded;
        if (MissionSystem.HasInstance)
            MissionSystem.Instance.OnAnyMissionCompleted += OnAnyMissionCompleted;
    }

    public void UnhookListeners()
    {
        UI.Gameplay?.OnModeEnded -= OnModeEnded;
        if (MissionSystem.HasInstance)
            MissionSystem.Instance.OnAnyMissionCompleted -= OnAnyMissionCompleted;
    }

    protected override void OnStart() => HookListeners();

    protected override void OnDestroyed() => UnhookListeners();

    private void OnModeEnded(GameEndReason reason) => Clear();

    /// <summary>A mission completed in the menus shows on the missions' own dots instead.</summary>
    private void OnAnyMissionCompleted()
    {
        if (UI.Gameplay is { IsGameModeRunning: true })
            QueuePopup(MissionCompleteNoticeUI.Template);
    }

    private IEnumerator<Wait> ShowQueue()
    {
        while (queue is [var (template, context), ..])
        {
            // The entry leaves the list before it shows, so InQueue counts only what still waits.
            queue.RemoveAt(0);
            var isClosing = false;
            template.Spawn(Node).Initialize(context, () => isClosing = true);
            yield return Wait.Until(() => isClosing);
        }
    }

    private readonly record struct QueueEntry(InGamePopupTemplate Template, BaseInGamePopupContext? Context);
}
