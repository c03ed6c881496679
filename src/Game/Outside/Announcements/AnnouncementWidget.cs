/*
 * Shows a home page tile for as long as the service's queue holds an announcement. A click opens
 * the front one, which marks it as viewed but leaves it queued; answering it removes it, and the
 * service's event then brings the tile up to date.
 */
using Game.Menus.Home.Widgets;
using Game.Menus.Popups;
using Game.Screens.Meta.Announcements;

namespace Game.Outside.Announcements;

/// <summary>The home page's tile of the announcement at the front of the queue, with a dot while one is new.</summary>
public sealed class AnnouncementWidget() : HomeWidgetBase(Tile)
{
    private static readonly Template<BasicWidgetUI> Tile =
        new("Announcement tile", () => new(Icons.Mail, Terms.AnnouncementTile));

    private static AnnouncementService Service => AnnouncementService.Instance;

    public override bool NeedToShow => AnnouncementService.HasInstance && Service.HaveAnnouncementToShow();

    public override int GetNotificationCount =>
        AnnouncementService.HasInstance && Service.HaveNewAnnouncementToShow() ? 1 : 0;

    public override void Initialize() => Service.OnAnnouncementAnswered += OnAnswered;

    public override void OnOpenHomeScreen()
    {
        base.OnOpenHomeScreen();
        RefreshDot();
    }

    protected override void HandleOnClick()
    {
        // The service peeks at its queue, which throws when empty, so a click on a tile that is
        // out of date must stop here.
        if (!Service.HaveAnnouncementToShow())
            return;

        AnnouncementPopupUI.For(Service.GetNextAnnouncementToShow()).ShowPopup();
        RefreshDot();
        NotifyChanged();
    }

    private void OnAnswered()
    {
        CurrentWidget?.Shown(NeedToShow);
        NotifyChanged();
    }

    /// <summary>
    /// The dot follows the saved states, not the queue's length: a viewed announcement keeps the
    /// tile but no longer the dot.
    /// </summary>
    private void RefreshDot()
    {
        if (GetNotificationCount > 0)
            CurrentWidget?.ShowDotAlert();
        else
            CurrentWidget?.HideDotAlert();
    }
}
