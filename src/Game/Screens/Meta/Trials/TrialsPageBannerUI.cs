using Game.Goals.MetaFeatures;
using Game.Menus.Bursts;
using Game.Menus.Pages;
using Nolu.Currency;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Trials;

/// <summary>
/// The card of one kind of trial: a picture, a name, a description, the player's progress and the way in. While the
/// trial is new, a button on the picture pays a greeting; each kind places it where its picture has nothing to hide.
/// While its meta feature is locked, the way in is a button that tells the starter round that unlocks it and leads to
/// the starter missions.
/// </summary>
public abstract class TrialsPageBannerUI : UIComponent
{
    private const float FrameWidth = 2;

    private readonly PageID pageToOpen;
    private readonly FeedbackPlayer pulseFeedback;
    private readonly TextButton goButton;
    private readonly TextButton lockedButton;
    private readonly Label trialNameText;
    private readonly Label trialDescriptionText;

    /// <param name="picture">Takes whatever height the rest leaves.</param>
    protected TrialsPageBannerUI(PageID pageToOpen, Component picture, Component progress)
    {
        this.pageToOpen = pageToOpen;
        NewBannerButton = Kit.ClaimButton(Terms.TrialNew, OnPressNewBanner).Height(Space.Target + Space.Tiny);
        NewBannerButton.Label.Sized(TypeStyles.Action.Size);

        var card = Kit.Column(0,
            new Stack(picture, NewBannerButton).Grow().Clip(),
            Kit.Column(Space.Medium,
                Kit.Column(Space.Tiny,
                    trialNameText = Kit.Text(TypeStyles.Heading).Aligned(TextAlign.Left),
                    trialDescriptionText = Kit.Note().Aligned(TextAlign.Left)),
                progress,
                Kit.Buttons(
                    goButton = Kit.PrimaryButton(Terms.TrialGo, OnClickGo).WithIcon(Icons.Play),
                    lockedButton = Kit.Button(Terms.TrialGo, OnClickLockedOverlay).WithIcon(Icons.Lock)))
                .Padding(Space.Large));
        this.With(new Box(Palette.Panel, Corner.Dialog).Edge(Palette.Edge, FrameWidth)
            .With(card.Floating().Fill(FrameWidth).Clip(Corner.Dialog - FrameWidth)));
        pulseFeedback = new FeedbackPlayer(this, Motions.Pulse(NewBannerButton, 1.08f)) { Loops = true };
    }

    public event Action? OnNotificationUpdated;

    public int Notifications => IsUnlocked && IsNew ? 1 : 0;

    /// <summary>The meta feature that the trial waits for.</summary>
    protected abstract MetaFeatureType Feature { get; }

    protected bool IsUnlocked => MetaFeature.IsFeatureUnlocked(Feature);

    public TextButton NewBannerButton { get; }

    public TextButton GoButton => goButton;

    protected Label TrialDescriptionText => trialDescriptionText;

    /// <summary>The trial's name; a term follows the language by itself.</summary>
    protected abstract Wording TrialName { get; }

    protected abstract Wording TrialDescription { get; }

    /// <summary>Whether the greeting is still to be claimed.</summary>
    protected abstract bool IsNew { get; }

    public virtual void Open()
    {
        goButton.Shown(IsUnlocked);
        lockedButton.Shown(!IsUnlocked);
        lockedButton.Label.Text = MetaFeature.LockedText(Feature);
        trialNameText.Text = TrialName;
        trialDescriptionText.Text = TrialDescription;
        NewBannerButton.Shown(IsUnlocked && IsNew);
        if (IsUnlocked && IsNew)
            pulseFeedback.Play();
    }

    /// <summary>Pays the greeting and marks the trial as seen.</summary>
    protected abstract void OnClickNewBanner();

    /// <summary>Whatever the banner shows that runs on while it is open stops here.</summary>
    public virtual void Close()
    {
    }

    protected virtual void OnClickGo() => UI.Instance.GoToPage(pageToOpen);

    /// <summary>The starter missions, which unlock the trial, are on the Seasons page.</summary>
    private void OnClickLockedOverlay() => UI.Instance.GoToPage(PageID.Seasons);

    private void OnPressNewBanner()
    {
        if (!IsUnlocked || !IsNew)
            return;

        var gems = CurrencyService.Instance.Medium;
        var before = gems.CurrentValue;
        OnClickNewBanner();
        UI.Instance.GemSpawner.Spawn(NewBannerButton.Widget.Centre, GemParticle.OwnRate, amount: gems.CurrentValue - before);
        pulseFeedback.Stop();
        Motions.ShrinkOut(NewBannerButton).Then(Motion.Activate(NewBannerButton, false)).PlayOn(this);
        OnNotificationUpdated?.Invoke();
    }
}
