using Game.Foundation.Theming;
using Game.Menus.Popups;
using Game.SpecialEvents;
using Nolu.Utilities;

namespace Game.Screens.Run.Races;

/// <summary>
/// The riders of the coming race, found one by one, before a race and between the rounds of an elimination. It closes by
/// itself, and there is no leaving it: the caller goes on when it has closed.
/// </summary>
public sealed partial class MatchMakingPopup : PopupUI
{
    public static readonly Template<MatchMakingPopup> Template = new("MatchMaking", () => new());

    private SmallMatchMakingUI? smallMatchMaking;
    private BigMatchMakingUI? bigMatchMaking;

    public bool IsAnimating => smallMatchMaking?.IsAnimating == true || bigMatchMaking?.IsAnimating == true;

    public IReadOnlyList<MultiplayerParticipantUI> Cards =>
        (IReadOnlyList<MultiplayerParticipantUI>?)smallMatchMaking?.playerEntries ?? bigMatchMaking?.playerEntries ?? [];

    public MatchMakingTitleUI Title => title;

    public MatchMakingCountdownUI Countdown => countdown;

    /// <summary>The search banner, up while riders are found for an event started from the events page.</summary>
    public RaceModePageTopContainerUI Banner => banner;

    /// <summary>A race finds four riders side by side; an elimination or a pursuit shows every rider, round by round.</summary>
    /// <param name="searching">Whether the banner follows the search, as it does from the events page; between rounds it
    /// stays down.</param>
    public void ShowMatchMaking(ISpecialEvent specialEvent, bool searching = false)
    {
        RaceModePageTopContainerUI? shownBanner = null;
        if (searching)
        {
            banner.OpenSearchingOpponents();
            shownBanner = banner;
        }

        var playing = SpecialEventService.Instance.PlayingEvent ?? specialEvent;
        var theme = Themes.Instance.GetTheme(playing.ThemeID);
        if (specialEvent.EventType == SpecialEventType.Race)
        {
            smallMatchMaking = new SmallMatchMakingUI(theme, shownBanner);
            body.With(smallMatchMaking);
            smallMatchMaking.Initialize();
            smallMatchMaking.Open(StartClose);
        }
        else
        {
            bigMatchMaking = new BigMatchMakingUI(playing, title, countdown, theme, shownBanner);
            body.With(bigMatchMaking);
            bigMatchMaking.Initialize(specialEvent);
            bigMatchMaking.Open(StartClose);
        }
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        banner.Initialize();
        title.Hide();
    }

    // The search cannot be called off.
    protected override void OnPressClose()
    {
    }
}
