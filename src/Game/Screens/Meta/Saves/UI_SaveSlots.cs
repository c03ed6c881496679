using Game.Goals.Achievements;
using Game.Goals.DailyLogin;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Outside.SaveSlots;
using Nolu.Lifecycle;

namespace Game.Screens.Meta.Saves;

/// <summary>
/// The developer's list of snapshots, opened over the game by the command-line option --save-slots: a new snapshot,
/// and for each one a note to edit, a restore, which quits, and a delete. Two more helps put a save in shape for a
/// test: the daily rewards from the first day, and the achievements with nothing to claim.
/// </summary>
public sealed partial class UI_SaveSlots : PopupUI
{
    private static bool openAtStart;

    public SaveSlots Slots { get; } = new();

    /// <summary>Opens the list as soon as the menus exist.</summary>
    public static void OpenAtStart()
    {
        openAtStart = true;
        UI.OnInitialized += () =>
        {
            if (openAtStart)
                Template.ShowPopupOverlay();
        };
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Slots.Initialize();
        RefreshSlots();
    }

    public void RefreshSlots()
    {
        Slots.RefreshSlotsList();
        foreach (var row in slotList.Node.Children.ToArray())
            row.Destroy();
        foreach (var slot in Slots.savegames)
            slotList.With(new UI_SaveSlot(slot, this));
        emptyNote.Shown(Slots.SlotCount == 0);
    }

    public void LoadSlot(int id)
    {
        if (Slots.LoadSlot(id))
            Close();
    }

    public void DeleteSlot(int id)
    {
        Slots.DeleteSlot(id);
        RefreshSlots();
    }

    public void ReplaceNoteInfo(int id, string text) => Slots.ReplaceNoteInfo(id, text);

    public void SaveSlot(int id)
    {
        Slots.SaveSlot(id);
        Close();
    }

    private void NewSave()
    {
        Slots.SaveSlot();
        RefreshSlots();
    }

    // A snapshot taken next holds the change, as does a quit or a kill straight after it.
    private static void StartDailyLoginOver()
    {
        DailyLoginSystem.Instance.ResetDailyLoginTrack();
        Core.SaveNow();
    }

    private static void ClaimReachedRanksUnpaid()
    {
        var achievements = AchievementsService.Instance;
        foreach (var achievement in achievements.AllAchievements.OfType<AchievementTrack>())
            achievement.MarkStepsAsClaimed(achievement.PreviousStepIndex + 1);
        achievements.CheckNextUpdate();
        Core.SaveNow();
    }
}
