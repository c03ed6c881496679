using Game.Menus.Popups;
using Game.Outside.Announcements;

namespace Game.Screens.Meta.Announcements;

/// <summary>
/// Shows the announcement at the front of the queue. Its button answers it; closing leaves it to be opened again.
/// </summary>
public sealed partial class AnnouncementPopupUI : PopupUI
{
    /// <summary>Plain news is answered by reading it.</summary>
    private void OnPressGotIt()
    {
        AnnouncementService.Instance.SeenCurrentAnnouncementInQueue();
        StartClose();
    }
}
