using Game.Events.Competitions;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Modes;
using Game.Screens.Meta.BonusChests;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Meta.BonusWords;

/// <summary>
/// The bonus word at the top of an endless run. It shows for a moment as the run's screen comes up and whenever a
/// letter is collected: the letter flies into its place and lights up, then the row tucks itself away again.
/// </summary>
public sealed class BonusWordUI : BaseBonusWordUI
{
    private const float HoldSeconds = 1.2f;
    private const float Drop = 24;

    private readonly Component wordContainer;
    private readonly Row letterParent;
    private readonly BonusLetterFloaterUI floater;
    private readonly FeedbackPlayer showFeedback;
    private readonly FeedbackPlayer hideFeedback;
    private Routine? showSequence;

    public BonusWordUI()
        : this(pinned: false)
    {
    }

    /// <param name="pinned">
    /// A row that stays where it is put, as on the home page's tile: always shown, at the size it is scaled to, with
    /// no letters flying in. It follows the word only when it is set up again.
    /// </param>
    public BonusWordUI(bool pinned)
        : base(letterSize: 34)
    {
        IsPinned = pinned;
        letterParent = Kit.Row(0);
        floater = new BonusLetterFloaterUI();
        if (pinned)
        {
            // As wide as the row is given, so that the letters can be scaled to span it.
            this.IgnorePointer().With(wordContainer = new Stack(letterParent.Centre()).Fill());
        }
        else
        {
            this.Fill().IgnorePointer().With(
                wordContainer = letterParent.Padding(Space.Small, Space.Tiny)
                    .Background(Kit.Glass(Palette.Ink)).CentreX().Top(Space.Margin).Alpha(0),
                floater);
        }

        showFeedback = new FeedbackPlayer(this, Motions.SlideIn(wordContainer, new Vector2(0, Drop)));
        hideFeedback = new FeedbackPlayer(this,
            Motion.Pause(HoldSeconds).Then(Animate.Alpha(wordContainer).To(0, Motions.Slow)));
    }

    /// <summary>Whether the row is on screen, even if only fading.</summary>
    public bool IsWordShown => wordContainer.Node.ActiveInHierarchy && wordContainer.Widget.Alpha > 0;

    public bool IsFloating => floater.IsFlying;

    public bool IsPinned { get; }

    protected override Row LetterParent => letterParent;

    private static GameplayController Gameplay => GameplayController.Instance;

    private static bool IsAllowed => Gameplay.CurrentGameMode.ShowBonusWordUI;

    /// <summary>Puts the row out of sight at once; it comes back with the next letter or the next run.</summary>
    public void HideWordContainer()
    {
        showSequence?.Stop();
        showFeedback.Stop();
        hideFeedback.Stop();
        wordContainer.Widget.Alpha = 0;
    }

    /// <summary>Scales the row so that its letters span its container, as a tile that shows it small does.</summary>
    public void ScaleToContainerWidth() => ScaleToTargetWidth(wordContainer.Widget.Width);

    public void ScaleToTargetWidth(float width)
    {
        var letters = Letters.Where(letter => letter.Node.ActiveSelf).Sum(letter => letter.ContainerWidth);
        if (letters > 0)
            wordContainer.Node.LocalScale = new Vector2(width / letters);
    }

    protected override void HandleInitialize()
    {
        if (IsPinned)
            return;

        floater.Initialize();

        // Initialised again at a mode's start, it must not listen twice.
        Unhook();
        Gameplay.OnModeStarted += OnModeStarted;
        Handler.OnNewWord += OnNewWord;
        Handler.OnPickedUpLetter += OnPickedUp;
        floater.OnReachedTarget -= OnReachedTarget;
        floater.OnReachedTarget += OnReachedTarget;
        ApplyModeRule();
    }

    protected override void OnEnabled()
    {
        if (IsPinned || !IsInitialized || !IsAllowed || !Handler.ShouldShowBonusWordsWidget)
            return;

        Setup();
        showSequence?.Stop();
        showSequence = StartRoutine(ShowSequence());
    }

    protected override void OnDestroyed() => Unhook();

    private void Unhook()
    {
        Gameplay.OnModeStarted -= OnModeStarted;
        Handler.OnNewWord -= OnNewWord;
        Handler.OnPickedUpLetter -= OnPickedUp;
    }

    private void OnModeStarted(BaseMode mode) => ApplyModeRule();

    private void ApplyModeRule() => wordContainer.Shown(IsAllowed);

    private IEnumerator<Wait> ShowSequence()
    {
        wordContainer.Shown(IsAllowed);
        yield return Wait.Frame;
        // A competition's match-up, which may open as the run starts, is not to be covered.
        if (CompetitionSystem.HasInstance && CompetitionSystem.Instance.IsCompetitionActive(CompetitionType.Competition))
            yield return Wait.While(static () => PopupController.IsAnyPopupOpen);
        showFeedback.Play();
        yield return showFeedback.WhilePlaying();
        hideFeedback.Play();
    }

    private void OnPickedUp(char letter, Vector2 worldPosition)
    {
        wordContainer.Show();
        showSequence?.Stop();
        hideFeedback.Stop();
        if (!IsWordShown)
            showFeedback.Play();
        else
            wordContainer.Widget.Alpha = 1;
        if (!Node.ActiveInHierarchy)
            return;

        var target = Letters.FirstOrDefault(slot => slot.Node.ActiveSelf && slot.Letter == letter);
        floater.Spawn(letter, worldPosition, target?.CenterPoint ?? wordContainer.Widget.Centre);
    }

    private void OnReachedTarget()
    {
        SetProgressState(true);
        hideFeedback.Play();
    }

    private void OnNewWord()
    {
        HideWordContainer();
        if (IsActiveAndEnabled)
            GenerateWord(Handler.CurrentWord);
    }
}
