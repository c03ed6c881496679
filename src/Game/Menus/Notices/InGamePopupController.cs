using Nolu.Lifecycle;

namespace Game.Menus.Notices;

/// <summary>Shows in-run notices one at a time, the most urgent first. They never count as open popups.</summary>
public sealed class InGamePopupController : SingletonBehaviour<InGamePopupController>
{
    private readonly List<QueueEntry> queue = [];
    private Routine? showRoutine;

    public bool IsAnimating => showRoutine is { IsRunning: true };

    public int InQueue => queue.Count;

    public void QueuePopup(InGamePopupTemplate popup, BaseInGamePopupContext? context = null)
    {
        queue.Insert(queue.Count(waiting => waiting.Template.Priority <= popup.Priority), new QueueEntry(popup, context));
        if (!IsAnimating)
            showRoutine = StartRoutine(ShowQueue());
    }

    /// <summary>Forgets what is waiting. A notice that is on screen still runs its course.</summary>
    public void Clear()
    {
        // TODO(wire): in OnStart, GameplayController.Instance.OnModeEnded += _ => Clear(), and undo it in OnDestroyed
        // TODO(missions): queue the mission-complete notice whenever a mission is completed
        showRoutine?.Stop();
        queue.Clear();
    }

    private IEnumerator<Wait> ShowQueue()
    {
        while (queue is [var (template, context), ..])
        {
            queue.RemoveAt(0);
            var isClosing = false;
            template.Spawn(Node).Initialize(context, () => isClosing = true);
            yield return Wait.Until(() => isClosing);
        }
    }

    private readonly record struct QueueEntry(InGamePopupTemplate Template, BaseInGamePopupContext? Context);
}
