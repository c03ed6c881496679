using Game.Foundation.Countries;
using Game.Foundation.Profiles;
using Game.Foundation.Theming;
using Game.Menus;
using Nolu.Audio;
using Nolu.Utilities;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Races;

/// <summary>
/// One rider of the match-making. An opponent is found behind a spinner and then shown; between rounds, the card waits
/// until the popup lets it go on, and then shows the rider ready, or out.
/// </summary>
public sealed partial class MultiplayerParticipantUI : GameBehaviorUI<IMultiplayerProfile>
{
    private readonly int currentRound;
    private readonly Theme activeTheme;
    private Routine? routine;
    private bool canContinueAnimation;

    public int SortingOrder => Data.UniqueID;

    public bool IsLocal => Data.IsLocal;

    public bool IsAnimating => routine is { IsRunning: true };

    public bool IsShowingRider => vehicle.Node.ActiveSelf;

    public bool IsSpinning => container.Node.ActiveSelf && loadingSpinner.Node.ActiveSelf;

    public bool IsShowingEliminated => playerOverlay.Node.ActiveSelf && playerOverlay.Color == EliminatedColor;

    public bool IsLockedLook { get; private set; }

    public string Label => playerLabel.Shown;

    /// <summary>
    /// The label of a rider: an opponent's carries the flag of the rider's country on a line of its own above the name,
    /// so that every card shows it in the same place, however its name wraps. The name is shown as typed, never read
    /// as markup.
    /// </summary>
    public static string LabelOf(IMultiplayerProfile profile) => profile.IsLocal
        ? RichText.Escape(profile.Name)
        : $"<sprite=\"{FlagDatabase.SpriteSheetName}\" name=\"{FlagDatabase.Instance.GetFlagData(profile.CountryCode).GlyphCode}\">\n{RichText.Escape(profile.Name)}";

    /// <param name="timeout">Real seconds for which an opponent's spinner turns.</param>
    public void ShowLoadPlayer(float timeout) => routine = StartRoutine(LoadPlayer(timeout));

    /// <param name="eliminationDelay">Seconds of game time between the release and the fall of an eliminated rider.</param>
    public void ShowPlayer(float eliminationDelay) => routine = StartRoutine(RoundEnded(eliminationDelay));

    public void ContinueAnimation() => canContinueAnimation = true;

    public void ShowPlayerVisuals(bool show)
    {
        vehicle.Show(show);
        playerLabel.Show(show);
    }

    protected override void HandleInitialize()
    {
        ShowPlayerVisuals(IsLocal);
        playerOverlay.Show(IsLocal);
        playerOverlay.Color = PlayerOverlayColor;
        glow.Show(IsLocal);
        loadingSpinner.Hide();
        SetVehicle(currentRound != 1 && !IsLocal ? Themes.Instance.GetLockedTheme() : activeTheme);
        playerLabel.Text = LabelOf(Data);
        container.Hide();
    }

    private void SetVehicle(Theme theme)
    {
        IsLockedLook = theme == Themes.Instance.GetLockedTheme();
        vehicle.Set(Data.VehicleID, Data.WheelID, theme);
    }

    private IEnumerator<Wait> Appear()
    {
        container.Show();
        feedbackAppear.Play();
        yield return Wait.Frame;
        yield return feedbackAppear.WhilePlaying();
    }

    private IEnumerator<Wait> LoadPlayer(float timeout)
    {
        yield return Wait.For(Appear());
        if (!IsLocal)
        {
            loadingSpinner.Show();
            yield return Wait.RealSeconds(timeout);
            loadingSpinner.Hide();
            AudioSampleID.UI_MatchMakingReveal.Play();
            ShowPlayerVisuals(true);
            feedbackOpponentReady.Play();
        }
    }

    private IEnumerator<Wait> RoundEnded(float eliminationDelay)
    {
        if (Data.RoundEliminated != 0 && Data.RoundEliminated < currentRound - 1)
        {
            container.Hide();
            yield break;
        }

        ShowPlayerVisuals(true);
        yield return Wait.For(Appear());
        if (Data.RoundEliminated != 0)
        {
            playerOverlay.Color = EliminatedColor;
            playerOverlay.Show();
            yield return Wait.Until(() => canContinueAnimation);
            yield return Wait.Seconds(eliminationDelay);
            feedbackEliminated.Play();
            yield return Wait.Frame;
            yield return feedbackEliminated.WhilePlaying();
        }
        else
        {
            yield return Wait.Until(() => canContinueAnimation);
            SetVehicle(activeTheme);
            feedbackOpponentReady.Play();
            yield return Wait.Frame;
            yield return feedbackOpponentReady.WhilePlaying();
        }
    }
}
