using Game.Foundation.Theming;
using Game.Menus;
using Game.SpecialEvents;
using Nolu.Audio;
using Nolu.Utilities;

namespace Game.Screens.Run.Races;

/// <summary>Four riders of a race in a row, found all at once, each after a wait of its own.</summary>
public sealed class SmallMatchMakingUI : GameBehaviorUI
{
    private const int CardCount = 4;

    private readonly RaceModePageTopContainerUI? banner;
    private readonly Row row;

    /// <param name="banner">The events page's banner, told when the search is over.</param>
    public SmallMatchMakingUI(Theme theme, RaceModePageTopContainerUI? banner)
    {
        this.banner = banner;
        row = Kit.Row(Space.Small);
        for (var slot = 0; slot < CardCount; slot++)
        {
            var card = new MultiplayerParticipantUI(1, theme);
            playerEntries.Add(card);
            row.With(card);
        }

        this.Centre().Hidden().With(row);
    }

    public List<MultiplayerParticipantUI> playerEntries { get; } = [];

    public MinMaxFloat rivalFetchTime { get; } = new(0.7f, 1.2f);

    public MinMaxFloat rivalLoadingTime { get; } = new(0.7f, 1.2f);

    public float finalDelay { get; set; } = 2.3f;

    public bool IsAnimating { get; private set; }

    public void Open(Action? onClose)
    {
        if (IsAnimating)
            return;

        FillCards();
        this.Show();
        StartRoutine(Search(onClose));
    }

    public void Close()
    {
    }

    protected override void HandleInitialize()
    {
    }

    // Riders beyond the slots are not shown; slots beyond the riders stay empty. A race's riders are the player and
    // then the opponents, as its tracker has them.
    private void FillCards()
    {
        var players = SpecialEventService.Instance.NonPursuitEvent?.Participants ?? [];
        for (var index = 0; index < Math.Min(players.Count, playerEntries.Count); index++)
        {
            playerEntries[index].Initialize(players[index]);
            playerEntries[index].Show();
        }

        for (var index = players.Count; index < playerEntries.Count; index++)
            playerEntries[index].Hide();
    }

    private IEnumerator<Wait> Search(Action? onClose)
    {
        IsAnimating = true;
        AudioSampleID.UI_MenuSwoosh.Play();
        foreach (var card in playerEntries)
        {
            if (!card.IsInitialized)
                break;

            card.ShowLoadPlayer(card.IsLocal ? 0 : rivalFetchTime + rivalLoadingTime);
        }

        yield return Wait.While(() => playerEntries.Exists(card => card.IsAnimating));
        banner?.SetSearchingComplete();
        yield return Wait.RealSeconds(finalDelay);
        banner?.CloseSearchingOpponents();
        IsAnimating = false;
        onClose?.Invoke();
    }
}
