using Game.Foundation.Chance;
using Game.Foundation.Conditions;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Game.Outside.Announcements;

/// <summary>How far the player has come with an announcement.</summary>
public enum AnnouncementState
{
    /// <summary>Queued, not opened yet.</summary>
    NEW = 0,

    VIEWED = 1,

    /// <summary>Dealt with; never queued again.</summary>
    ANSWERED = 2,
}

/// <summary>
/// The news the game offers once its conditions hold. Its queue is rebuilt at each opening of the home page; the state
/// of each announcement is saved. Of a random group, one member is drawn when the save begins, and the rest never show.
/// </summary>
public sealed class AnnouncementService(AnnouncementSettings settings)
    : BaseWexaService<AnnouncementSaveData, AnnouncementSettings, AnnouncementService>(settings)
{
    private readonly Queue<AnnouncementData> announcementQueue = new();

    public event Action? OnAnnouncementAnswered;

    public override string ServiceKey => "Announcement";

    public override int ServiceSaveVersion => 1;

    public override void CreateNewSaveData()
    {
        base.CreateNewSaveData();

        // The draw leaves the game's other chances as they were.
        var chance = OwnChance.Create();
        foreach (var group in Settings.randomAnnouncementGroups)
        {
            var kept = chance.Next(group.announcements.Length);
            foreach (var id in group.GetAnnouncementIDsExcept(kept))
                State.announcementState[id] = AnnouncementState.ANSWERED;
        }

        State.SetDirty();
    }

    /// <summary>Queues every announcement that may be shown now, in the authored order.</summary>
    public void RefreshAnnouncementState()
    {
        foreach (var announcement in Settings.announcements)
        {
            if (Settings.MetConditions() && CanQueueAnnouncement(announcement))
                QueueAnnouncement(announcement);
        }
    }

    /// <summary>A survey without a web address is not offered.</summary>
    public bool CanQueueAnnouncement(AnnouncementData data) =>
        !announcementQueue.Contains(data) && data.survey is null or { HasLink: true }
        && data.conditions.MetConditions() && State.HaveNotAnsweredAnnouncement(data.id);

    public void QueueAnnouncement(AnnouncementData data)
    {
        State.HandleAnnouncementQueued(data.id);
        announcementQueue.Enqueue(data);
    }

    public bool HaveAnnouncementToShow() => announcementQueue.Count > 0;

    public bool HaveNewAnnouncementToShow() => State.HaveAnyNewAnnouncement();

    /// <summary>The front of the queue, which stays there until it is answered.</summary>
    public AnnouncementData GetNextAnnouncementToShow()
    {
        var next = announcementQueue.Peek();
        State.MarkAnnouncementAsViewed(next.id);
        return next;
    }

    /// <summary>The front announcement has been answered. Nothing happens while the queue is empty.</summary>
    public void SeenCurrentAnnouncementInQueue()
    {
        if (!announcementQueue.TryDequeue(out var answered))
            return;

        State.MarkAnnouncementAsAnswered(answered.id);
        OnAnnouncementAnswered?.Invoke();
    }

    public void SetAnsweredAnnouncement(AnnouncementData data)
    {
        State.announcementState[data.id] = AnnouncementState.ANSWERED;
        State.SetDirty();
    }
}

/// <summary>The saved state of each announcement, by id.</summary>
public sealed class AnnouncementSaveData : WexaSaveData
{
    public SerializableDictionary<string, AnnouncementState> announcementState = [];

    public bool HaveAnyNewAnnouncement() => announcementState.Values.Any(state => state == AnnouncementState.NEW);

    public void MarkAnnouncementAsViewed(string id) => Change(id, AnnouncementState.VIEWED);

    public void MarkAnnouncementAsAnswered(string id) => Change(id, AnnouncementState.ANSWERED);

    public bool HaveNotAnsweredAnnouncement(string id) =>
        announcementState.GetValueOrDefault(id, AnnouncementState.NEW) != AnnouncementState.ANSWERED;

    public void HandleAnnouncementQueued(string id)
    {
        announcementState.TryAdd(id, AnnouncementState.NEW);
        SetDirty();
    }

    /// <summary>Changes an entry that exists; an id without one is left alone.</summary>
    private void Change(string id, AnnouncementState state)
    {
        if (!announcementState.ContainsKey(id))
            return;

        announcementState[id] = state;
        SetDirty();
    }
}
