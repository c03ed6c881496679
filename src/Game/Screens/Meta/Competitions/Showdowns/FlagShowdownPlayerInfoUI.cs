/*
 * Draws one rider's row. Initializing it binds the rider, the colours, the flag of the rank and
 * the full bar; after that, the row container can run the bar up from zero and pop the flag in,
 * and the match-making page can dim the row and bring it back. The bar and the animations read the
 * bound rider, so the row must be initialized before they are used.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Events.Leagues;
using Game.Menus;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>One rider of the flag showdown: the place's flag, the rider, and a bar of their flags towards the target.</summary>
public sealed class FlagShowdownPlayerInfoUI : GameBehaviorUI<PlayerInfo>
{
    private const float FlagSize = 44;
    private static readonly Color DefaultFillbarColor = Palette.Progress;
    private static readonly Color PlayerFillbarColor = Palette.Action;

    private readonly Image placementFlagImage;
    private readonly Box playerIndicatorObject;
    /// <summary>
    /// Carries the score text, which AnimateSlider counts up together with the bar.
    /// </summary>
    private readonly PlayerInfoUI playerInfoUI = new(withScore: true);
    private readonly ProgressBar playerScoreSlider = Kit.Bar(DefaultFillbarColor);
    private readonly FeedbackPlayer placementFlagShowFeedbacks;
    private readonly FeedbackPlayer loadFeedbacks;
    private readonly FeedbackPlayer loadedInFeedbacks;

    public FlagShowdownPlayerInfoUI()
    {
        Box row;
        this.FillWidth().With(row = new Box(Palette.Panel, Corner.Panel).FillWidth().With(
            playerIndicatorObject = new Box(Palette.Raised, Corner.Panel).Edge(Palette.Action).Fill().Hidden(),
            Kit.Row(Space.Small,
                placementFlagImage = Kit.Icon(Icons.Flag, Palette.Text, FlagSize),
                Kit.Column(Space.Tiny, playerInfoUI.FillWidth(), playerScoreSlider.FillWidth()).Grow())
                .Padding(Space.Small, Space.Tiny).FillWidth()));
        // The players are built last because they animate the flag and the box created just above.
        placementFlagShowFeedbacks = new FeedbackPlayer(this, Motions.PopIn(placementFlagImage));
        // Dims the row to 0.3 and leaves it there; only the loaded-in feedback below brings it
        // back to 1.
        loadFeedbacks = new FeedbackPlayer(this, Animate.Alpha(row).To(0.3f, Motions.Quick));
        loadedInFeedbacks = new FeedbackPlayer(this, Animate.Alpha(row).To(1, Motions.Quick).With(Motions.Punch(row, 1.05f)));
    }

    public PlayerInfo Row => Data;

    public PlayerInfoUI PlayerInfoUI => playerInfoUI;

    public bool IsPlacementFlagShown => placementFlagImage.Node.ActiveSelf;

    public float SliderShown => playerScoreSlider.Value;

    public bool HasLoadedIn => loadedInFeedbacks.IsPlaying || loadedInPlayed;

    /// <summary>
    /// Set on the first loaded-in call and not cleared on a new rider, so HasLoadedIn stays true
    /// after the animation has ended.
    /// </summary>
    private bool loadedInPlayed;

    /// <summary>The bar's share: the flags over the target. A target of none leaves the bar empty.</summary>
    public void SetSlider(float value)
    {
        // The target comes from the save data on every call. With a target of 20, a value of 5
        // gives 0.25; without a competition system the target counts as 0, which also avoids
        // dividing by zero.
        var target = CompetitionSystem.HasInstance ? CompetitionSystem.Instance.SystemSaveData.flagShowdownSaveData.competitionPointTarget : 0;
        playerScoreSlider.Value = target > 0 ? value / target : 0;
    }

    public void AnimateSlider(float alpha)
    {
        // The alpha scales the score, not the whole bar, so the bar stops at the rider's own
        // share. With a score of 10 and a target of 20, an alpha of 0.5 shows 0.25 and an alpha of
        // 1 shows 0.5.
        SetSlider(Data.score * alpha);
        playerInfoUI.Animate(alpha);
    }

    public void SetPlacementFlagActive(bool active) => placementFlagImage.Show(active);

    public void PlayPlacementFlagShowFeedbacks() => placementFlagShowFeedbacks.Play();

    public void PlayLoadFeedbacks() => loadFeedbacks.Play();

    public void PlayLoadedInFeedbacks()
    {
        loadedInPlayed = true;
        loadedInFeedbacks.Play();
    }

    protected override void HandleInitialize()
    {
        var row = Data;
        playerIndicatorObject.Show(row.isPlayer);
        // Both cases are set, so a row given another rider does not keep the earlier colour.
        playerScoreSlider.Fill.Color = row.isPlayer ? PlayerFillbarColor : DefaultFillbarColor;
        playerInfoUI.Initialize(row);
        // Without a running flag showdown the flag keeps its sprite, while the rest of the row is
        // still bound.
        if (CompetitionSystem.HasInstance
            && CompetitionSystem.Instance.GetActiveCompetitionOfType<FlagShowdownCompetitionAsset>(CompetitionType.Competition) is { } flags)
            placementFlagImage.Sprite = ShowdownLook.PlacementFlag(flags, row.rank);
        // The full share shows at once; the container's Prepare sets it back to zero for an
        // animated reveal.
        SetSlider(row.score);
    }
}
