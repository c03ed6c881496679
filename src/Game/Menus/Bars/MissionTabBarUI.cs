/*
 * Builds the missions tab with the default icon and keeps it until the starter missions are done.
 * HandleInitialize then either follows the seasons at once or waits for the completion event, and
 * both ways meet in FollowSeasons. From there, season changes and toggling the tab lead to
 * RefreshSeasonIcons, which works out the pictures afresh from the current state. The tab's text
 * is left to a swapper component on the same node, which listens for the completion by itself.
 */
using Game.Events.Seasons;
using Game.Goals.Missions;
using Game.Menus.Pages;
using Skarvo.Platform.Drawing;

namespace Game.Menus.Bars;

/// <summary>
/// The tab of the missions. Once the starter missions are done it wears the active season's pictures, and in a special
/// season a mark of its own while it is on.
/// </summary>
public sealed class MissionTabBarUI : MenuTab
{
    private readonly Sprite defaultIcon;
    private readonly Image seasonAddition;
    private readonly MissionPageTermSwapper termSwapper;
    /// <summary>
    /// Set with the first subscription to onSeasonChanged; it keeps FollowSeasons from adding the
    /// handler twice.
    /// </summary>
    private bool followsSeasons;

    public MissionTabBarUI(Sprite icon)
        : base(PageID.Seasons, icon, Terms.TabMissions)
    {
        defaultIcon = icon;
        this.With(seasonAddition = Kit.Icon(Icons.Star, Palette.Action, Space.Medium).Floating().At(0, 1)
            .Offset(Space.Large, -Space.Medium).Hidden());
        termSwapper = new MissionPageTermSwapper(Label, Terms.TabMissions, Terms.TabSeason);
        Node.Add(termSwapper);
    }

    /// <summary>Whether it wears a season's pictures now.</summary>
    public bool ShowsSeason { get; private set; }

    public bool ShowsSeasonAddition => seasonAddition.Node.ActiveSelf;

    public void RefreshSeasonIcons()
    {
        // Returning here leaves the icon, the mark and ShowsSeason untouched, so a toggle before
        // completion changes none of them.
        if (!MissionSystem.HasInstance || !MissionSystem.Instance.CompletedStarterMissions)
            return;

        var season = SeasonService.HasInstance ? SeasonService.Instance.ActiveSeason : null;
        // The mark needs the tab to be selected and both season flags to be set; with no season
        // the pattern fails and it is hidden.
        seasonAddition.Shown(IsOn && season is { isSpecialSeason: true, hasSpecialMissionAddition: true });
        var pictures = season?.missionTabOverride;
        ShowsSeason = pictures is not null;
        // A season without an override, like no season at all, brings back the default icon,
        // whether the tab is on or off.
        NormalIcon.Sprite = pictures is null ? defaultIcon : IsOn ? pictures.on : pictures.off;
    }

    /// <summary>The count follows the missions, which progress and are claimed on other pages too.</summary>
    public override void HookListeners()
    {
        base.HookListeners();
        if (!MissionSystem.HasInstance)
            return;

        // Removing first leaves one subscription however often this is called, as removing an
        // absent handler does nothing.
        MissionSystem.Instance.OnMissionProgressChanged -= UpdateNotificationDot;
        MissionSystem.Instance.OnMissionProgressChanged += UpdateNotificationDot;
    }

    public override void UnhookListeners()
    {
        base.UnhookListeners();
        if (MissionSystem.HasInstance)
        {
            MissionSystem.Instance.OnMissionProgressChanged -= UpdateNotificationDot;
            MissionSystem.Instance.OnStarterMissionCompleted -= OnStarterMissionsCompleted;
        }

        if (followsSeasons && SeasonService.HasInstance)
            SeasonService.Instance.onSeasonChanged -= RefreshSeasonIcons;
    }

    protected override void HandleInitialize(MenuTabBarUI controller)
    {
        base.HandleInitialize(controller);
        if (!MissionSystem.HasInstance)
            return;

        if (MissionSystem.Instance.CompletedStarterMissions)
            FollowSeasons();
        else
        {
            MissionSystem.Instance.OnStarterMissionCompleted -= OnStarterMissionsCompleted;
            MissionSystem.Instance.OnStarterMissionCompleted += OnStarterMissionsCompleted;
        }
    }

    protected override void SetToggleState(bool value, bool pressed)
    {
        base.SetToggleState(value, pressed);
        // The season's picture depends on IsOn, so it is chosen again after the base has handled
        // the toggle.
        RefreshSeasonIcons();
    }

    private void OnStarterMissionsCompleted()
    {
        // Unsubscribes before following the seasons, so that a later raise of the event does not
        // come back here. The refresh checks CompletedStarterMissions again, so the pictures
        // change now only if it already reads true when the event is raised.
        MissionSystem.Instance.OnStarterMissionCompleted -= OnStarterMissionsCompleted;
        FollowSeasons();
    }

    private void FollowSeasons()
    {
        if (!followsSeasons && SeasonService.HasInstance)
        {
            SeasonService.Instance.onSeasonChanged += RefreshSeasonIcons;
            followsSeasons = true;
        }

        // Runs even where nothing was subscribed, so the icon is right without waiting for a
        // season change.
        RefreshSeasonIcons();
    }
}
