/*
 * Builds a pool of reminders that fit the player's progress, then pairs the authored delays with
 * random picks from it. It replaces the base class's scheduling, which would send only one. The
 * scheduling helper may still move each reminder into the permitted hours.
 */
using Game.Foundation.Save;
using Game.Goals.Challenges;
using Game.SpecialEvents;
using Nolu.Notification;

namespace Game.Notifications;

/// <summary>
/// Calls a player back who stays away: the first reminder after the first authored delay, the next after the second,
/// each a different one.
/// </summary>
public sealed class ReturnNotificationHandler : BaseNotificationHandler
{
    /// <summary>Stands for the number in a template's text.</summary>
    public const string Placeholder = "{[0]}";

    public override string HandlerKey => "Return Notifications";

    public override List<NotificationData> SelectAvailableNotifications()
    {
        List<NotificationData> candidates = [];
        var challenges = ChallengeSystem.Instance;
        if (!challenges.AllChallengesCompleted)
        {
            var next = Copy(Templates.completeChallenge);
            // Names the next challenge: with 4 completed, the text says 5. Only the translated
            // copy is filled in, so the shared template keeps its placeholder for the next time.
            next.Body = next.Body?.Replace(Placeholder, $"{challenges.ChallengeCompletedCount + 1}", StringComparison.Ordinal);
            candidates.Add(next);
        }

        var record = Copy(Templates.beatHighscore);
        record.Title = record.Title?.Replace(Placeholder, $"{GameDataHandler.Instance.HighScore}", StringComparison.Ordinal);
        candidates.Add(record);
        if (SpecialEventService.HasInstance && SpecialEventService.Instance.IsUnlocked)
            candidates.Add(Copy(Templates.competeInSpecialEvent));
        return candidates;
    }

    public override void TrySchedule()
    {
        if (Controller is not { } controller)
            return;

        var candidates = SelectAvailableNotifications();
        var delays = Settings.returnReminderTimes;
        // Ends when either side runs out: three delays and two candidates give two reminders, at
        // the first two delays.
        for (var i = 0; i < delays.Length && candidates.Count > 0; i++)
        {
            var pick = Rng.Range(0, candidates.Count);
            var reminder = candidates[pick];
            // Taking the pick out of the pool is what keeps a reminder from being scheduled twice
            // in one pass.
            candidates.RemoveAt(pick);
            reminder.DeliveryDuration = delays[i].Span;
            NotificationSchedulerHelper.Schedule(reminder, controller, Settings);
        }
    }
}
