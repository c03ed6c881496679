/*
 * Provides the base for numbers that follow the bike and count a jump's flips. Each flip event
 * adds to the count and shows the text; a credited landing, or one past its tile's limit, goes
 * through EndJump to HandleLanding, which plays the text out. A bike's death or replacement and a
 * new mode drop the count. Derived floaters decide when to show, and can change the figure, its
 * scale and the landing.
 */
using Game.Motorbike;
using Game.Motorbike.Scoring;
using Game.Motorbike.Stunts;
using Game.Runs;
using Game.Runs.Modes;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Floaters;

/// <summary>
/// A number over the bike that counts what the current jump is earning, and lets go of it when the landing is credited.
/// </summary>
public abstract class BaseFloaterUI : UIComponent
{
    private const float FontSize = 48;
    private const float RiseHeight = 56;
    private const float StartScale = 0.92f;
    private const float AddedScale = 0.08f;
    private const float MaxScale = 1.5f;

    private readonly FeedbackPlayer flipFeedbacksShow;
    private readonly FeedbackPlayer flipFeedbacksAdd;
    private int currentFlips;

    protected BaseFloaterUI(Color color)
    {
        this.Size(0).Centre().IgnorePointer().With(Text = Kit.Number(size: FontSize).Centre().Offset(Rest.X, Rest.Y));
        // Leaving moves and fades the text, and a derived floater may recolour it, so each new
        // jump first restores alpha, place and colour.
        flipFeedbacksShow = new FeedbackPlayer(this, Motions.PopIn(Text)
            .With(Animate.Alpha(Text).Set(1))
            .With(Animate.Offset(Text).Set(Rest))
            .With(Animate.ColorOf(Text).Set(color)));
        flipFeedbacksAdd = new FeedbackPlayer(this, Motions.Punch(Text, 1.4f));
        FlipFeedbacksComplete = new FeedbackPlayer(this, Motions.Punch(Text).With(Rise(Text).After(Motions.Instant)));
    }

    public Label Text { get; }

    /// <summary>Where the text stands, from the bike.</summary>
    protected static Vector2 Rest => new(0, 96);

    protected static GameplayController Gameplay => GameplayController.Instance;

    protected static BaseMode Mode => Gameplay.CurrentGameMode;

    protected FeedbackPlayer FlipFeedbacksComplete { get; }

    /// <summary>Whether a jump is being counted.</summary>
    protected bool IsCounting { get; private set; }

    /// <summary>Whether the floater belongs to the current mode.</summary>
    protected abstract bool IsInMode { get; }

    /// <summary>Whether it reacts to flips now.</summary>
    protected abstract bool ShouldShow { get; }

    private static BikeHandler Bikes => Gameplay.BikeHandler;

    private static BikeStatsTracker Stats => Gameplay.RunStatsTracker.BikeStatsTracker;

    public void ResetFlipCount()
    {
        FlipFeedbacksComplete.Play();
        // IsCounting is left as it is, so a jump still in progress counts on from zero.
        currentFlips = 0;
    }

    public void HideFloater()
    {
        Text.Hide();
        IsCounting = false;
    }

    /// <summary>How a floating text leaves.</summary>
    protected static Motion Rise(Component text) =>
        Animate.Offset(text).FromTo(Rest, Rest + new Vector2(0, RiseHeight), Motions.Slow, Ease.InQuad)
            .With(Animate.Alpha(text).To(0, Motions.Slow, Ease.InCubic));

    protected override void OnCreated()
    {
        Bikes.OnBikeReady += OnBikeReady;
        Bikes.OnBikeFlip += OnBikeFlip;
        Bikes.OnBikeLand += OnBikeLand;
        Bikes.OnBikeDeath += OnBikeDeath;
        Stats.OnFlipScoreRewarded += EndJump;
        Gameplay.OnModeStarted += OnModeStarted;
        // Run by hand for the mode that is already current, so that the text starts hidden.
        OnModeStarted(Mode);
    }

    protected override void OnAfterFrame()
    {
        if (Bikes.HasBike)
            this.PlaceOver(Bikes.Position);
    }

    protected override void OnDestroyed()
    {
        Bikes.OnBikeReady -= OnBikeReady;
        Bikes.OnBikeFlip -= OnBikeFlip;
        Bikes.OnBikeLand -= OnBikeLand;
        Bikes.OnBikeDeath -= OnBikeDeath;
        Stats.OnFlipScoreRewarded -= EndJump;
        Gameplay.OnModeStarted -= OnModeStarted;
    }

    protected virtual void OnModeStarted(BaseMode mode) => HideFloater();

    protected virtual void OnBikeFlip(int flips)
    {
        if (!IsInMode || !ShouldShow || Mode.IsGameModeFinished)
            return;

        // The text of the previous jump may still be rising and fading, which would carry the new
        // count away with it.
        FlipFeedbacksComplete.Stop();
        // The first flip event of a jump replaces the old count, and later ones add to it: events
        // of 1, 1 and 2 show +1, +2 and +4.
        currentFlips = IsCounting ? currentFlips + flips : flips;
        Text.Show();
        (IsCounting ? flipFeedbacksAdd : flipFeedbacksShow).Play();
        IsCounting = true;
        SetText(currentFlips);
        TryScaleText();
    }

    protected virtual void HandleLanding(LandingEvent landing)
    {
        // A landing without a flip figure leaves the counted number on screen.
        if (landing.PossiblyModifiedFlips is { } flips)
            SetText(flips);

        FlipFeedbacksComplete.Play();
    }

    protected virtual void SetText(int flips) => Text.SetNumber(flips, prefix: "+");

    /// <summary>
    /// With a modifier of 1, one flip gives a scale of 1 and three give 1.16. The cap of 1.5 takes
    /// hold at eight, where the sum would be 1.56.
    /// </summary>
    protected virtual void TryScaleText() => Node.LocalScale =
        new Vector2(MathF.Min(StartScale + AddedScale * currentFlips * Mode.GetFlipDegreeModifier, MaxScale));

    /// <summary>
    /// A new bike starts with no jump in progress, so it needs the same clearing as a death.
    /// </summary>
    private void OnBikeReady(Bike bike) => OnBikeDeath();

    private void OnBikeDeath()
    {
        ResetFlipCount();
        HideFloater();
    }

    // A landing on a tile that scores no more is never credited, and the count would hang over the bike for good.
    private void OnBikeLand(LandingEvent landing)
    {
        if (landing.tileLandingLimitReached)
            EndJump(landing);
    }

    private void EndJump(LandingEvent landing)
    {
        if (!IsInMode || !IsCounting || !IsActiveAndEnabled)
            return;

        // Cleared before the landing is handled, so that if a landing arrives through both
        // OnBikeLand and the reward event, only the first one counts.
        IsCounting = false;
        HandleLanding(landing);
    }
}
