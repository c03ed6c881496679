/*
 * Draws one rider's row in a score or gem showdown. Initializing it binds the rider and the place
 * number, then takes the place's colour and the wording of the points from the running showdown,
 * if there is one. The container hides the place and pops it in later, while the match-making page
 * swaps the row's content for a searching note and back again.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Events.Leagues;
using Game.Menus;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>One rider of a score or gem showdown: the place in its colour, the rider and their points.</summary>
public sealed class GenericTrackerShowdownPlayerInfoUI : GameBehaviorUI<PlayerInfo>
{
    private const float PlaceSize = 52;
    private const float PointsWidth = 120;

    private readonly Box placementObject;
    private readonly Label placementText;
    private readonly Label pointsText;
    private readonly Box playerIndicatorObject;
    /// <summary>
    /// Built without a score because the points have their own label, in the showdown's format; the
    /// multiplier widget is switched on or off at each initialize.
    /// </summary>
    private readonly PlayerInfoUI playerInfoUI = new(withScore: false, withMultiplier: true);
    private readonly Label lookingForOpponentObject;
    private readonly FeedbackPlayer placementShowFeedbacks;
    private readonly FeedbackPlayer loadFeedbacks;
    private readonly FeedbackPlayer loadedInFeedbacks;
    /// <summary>
    /// Set once and not cleared when another rider is bound.
    /// </summary>
    private bool loadedInPlayed;

    public GenericTrackerShowdownPlayerInfoUI()
    {
        // Holds the place, the rider and the points, but not the panel or the searching note.
        // Fading it therefore empties the row while its background and the note stay visible.
        Row content;
        this.FillWidth().With(new Box(Palette.Panel, Corner.Panel).FillWidth().With(
            playerIndicatorObject = new Box(Palette.Raised, Corner.Panel).Edge(Palette.Action).Fill().Hidden(),
            content = Kit.Row(Space.Small,
                placementObject = new Box(Palette.Action, Corner.Panel).Size(PlaceSize, PlaceSize)
                    .With(placementText = Kit.Number(size: 30).Colored(Palette.Ink).Centre()),
                playerInfoUI.Grow(),
                pointsText = Kit.Lead().Aligned(TextAlign.Right).Width(PointsWidth))
                .Padding(Space.Small, Space.Tiny).FillWidth(),
            lookingForOpponentObject = Kit.Note(Terms.ShowdownLookingForOpponents).Centre().Hidden()));
        placementShowFeedbacks = new FeedbackPlayer(this, Motions.PopIn(placementObject));
        loadFeedbacks = new FeedbackPlayer(this, Animate.Alpha(content).To(0, Motions.Quick));
        // The two fades run together: the rider comes in as the note goes out. The note is faded
        // rather than deactivated.
        loadedInFeedbacks = new FeedbackPlayer(this,
            Animate.Alpha(content).To(1, Motions.Quick).With(Animate.Alpha(lookingForOpponentObject).To(0, Motions.Quick)));
    }

    public PlayerInfo Row => Data;

    public string PlacementShown => placementText.Shown;

    public string PointsShown => pointsText.Shown;

    public Color PlacementColor => placementObject.Color;

    public bool IsPlacementShown => placementObject.Node.ActiveSelf;

    public bool HasLoadedIn => loadedInPlayed;

    public void SetPlacementObjectActive(bool active) => placementObject.Show(active);

    public void PlayPlacementShowFeedbacks() => placementShowFeedbacks.Play();

    public void PlayLoadFeedbacks()
    {
        // The note starts hidden, so it must be activated here to be seen once the content has
        // faded out.
        lookingForOpponentObject.Show();
        loadFeedbacks.Play();
    }

    public void PlayLoadedInFeedbacks()
    {
        loadedInPlayed = true;
        loadedInFeedbacks.Play();
    }

    protected override void HandleInitialize()
    {
        var row = Data;
        playerIndicatorObject.Show(row.isPlayer);
        playerInfoUI.Initialize(row);
        placementText.SetNumber(row.rank);
        // Stays null without a competition system or a running showdown of this type; the lines
        // below handle both alike.
        var showdown = CompetitionSystem.HasInstance
            ? CompetitionSystem.Instance.GetActiveCompetitionOfType<GenericTrackerShowdownCompetitionAsset>(CompetitionType.Competition)
            : null;
        // Comes before the early return so that a row without a showdown still has its multiplier
        // widget switched off.
        playerInfoUI.SetScoreMultiplierWidgetActive(showdown?.UseScoreMultiplier ?? false);
        // The rider and the place number are bound by now; only the colour and the points need the
        // showdown, and they stay as they were.
        if (showdown is null)
            return;

        // The colour depends on the rank alone, so it marks the place and not the player, whose
        // row is marked by the indicator box.
        placementObject.Color = showdown.GetColorForPlacement(row.rank);
        pointsText.Text = showdown.FormatPoints(row.score);
    }
}
