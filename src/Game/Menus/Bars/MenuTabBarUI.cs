using Game.Collections.Garage;
using Game.Events.Leagues;
using Game.Goals.Challenges;
using Game.Menus.Pages;

namespace Game.Menus.Bars;

/// <summary>The bar of tabs at the bottom. It is up on the menu pages, and marks the one that is open.</summary>
public sealed partial class MenuTabBarUI : GameBehaviorUI
{
    private bool isUp;

    public event Action<PageID>? OnCurrentPageChanged;

    public PageID CurrentPage { get; private set; }

    /// <summary>Darkens the foot of a page whose list runs on under the bar.</summary>
    internal Box BottomGradient => bottomGradient;

    public static bool CanShowOnPage(PageID id) => !HideOnPages.Contains(id);

    public MenuTab? GetTabBar(PageID id) => Array.Find(buttons, tab => tab.PageID == id);

    public void UpdateState(PageID id)
    {
        CurrentPage = id;
        OnCurrentPageChanged?.Invoke(id);

        // A lone tab leads nowhere.
        var shouldBeUp = CanShowOnPage(id) && buttons.Length > 1;
        var wasUp = isUp;
        if (shouldBeUp != isUp)
            (shouldBeUp ? openAnimation : closeAnimation).Play();

        // The gradient goes and comes with the bar; it changes by itself only as the bar stays up.
        Widget.Interactable = isUp = shouldBeUp;
        if (!isUp)
            return;

        closeAnimation.Stop();
        var wasShown = Node.ActiveInHierarchy;
        Node.SetActive(true);
        ShowGradient(PagesWithGradient.Contains(id), fade: wasUp && wasShown);
        SetTab(id);
    }

    public void Close() => UpdateState(PageID.Invalid);

    /// <summary>Looks again at which pages are locked, and at their counts.</summary>
    public void Refresh() => UpdateState(CurrentPage);

    public void SetTab(PageID id)
    {
        foreach (var tab in buttons)
            tab.OnPageChange(id);
    }

    protected override void HandleInitialize()
    {
        foreach (var tab in buttons)
            tab.Initialize(this);

        var garage = VehicleService.Instance;
        garage.VehicleCollection.OnUnlocked -= Refresh;
        garage.VehicleCollection.OnUnlocked += Refresh;
        garage.WheelCollection.OnUnlocked -= Refresh;
        garage.WheelCollection.OnUnlocked += Refresh;
        if (LeagueService.HasInstance)
        {
            LeagueService.Instance.OnEnteredNewLeague -= Refresh;
            LeagueService.Instance.OnEnteredNewLeague += Refresh;
            LeagueService.Instance.OnPromoteToNewLeague -= Refresh;
            LeagueService.Instance.OnPromoteToNewLeague += Refresh;
        }

        // Menus may stand without the world, and so without challenges.
        if (!ChallengeSystem.HasInstance)
            return;

        var challenges = ChallengeSystem.Instance;
        challenges.OnChallengeCompleted -= OnChallengeCounted;
        challenges.OnChallengeCompleted += OnChallengeCounted;
        challenges.OnChallengeClaimed -= OnChallengeCounted;
        challenges.OnChallengeClaimed += OnChallengeCounted;
    }

    protected override void OnDestroyed()
    {
        if (!VehicleService.HasInstance)
            return;

        VehicleService.Instance.VehicleCollection.OnUnlocked -= Refresh;
        VehicleService.Instance.WheelCollection.OnUnlocked -= Refresh;
        if (LeagueService.HasInstance)
        {
            LeagueService.Instance.OnEnteredNewLeague -= Refresh;
            LeagueService.Instance.OnPromoteToNewLeague -= Refresh;
        }

        if (ChallengeSystem.HasInstance)
        {
            ChallengeSystem.Instance.OnChallengeCompleted -= OnChallengeCounted;
            ChallengeSystem.Instance.OnChallengeClaimed -= OnChallengeCounted;
        }
    }

    private void OnChallengeCounted(BaseChallenge challenge) => Refresh();

    /// <param name="fade">Whether to fade it, as the bar stays in view, or to set it at once, as the bar comes.</param>
    private void ShowGradient(bool wanted, bool fade)
    {
        var gradient = bottomGradient.Node;
        var isShown = gradient.ActiveSelf && !gradientOut.IsPlaying;
        if (fade && wanted == isShown)
            return;

        gradientIn.Stop();
        gradientOut.Stop();
        if (!fade)
        {
            gradient.SetActive(wanted);
            bottomGradient.Widget.Alpha = 1;
            return;
        }

        if (!wanted)
        {
            gradientOut.Play();
            return;
        }

        if (!gradient.ActiveSelf)
        {
            bottomGradient.Widget.Alpha = 0;
            gradient.SetActive(true);
        }

        gradientIn.Play();
    }
}
