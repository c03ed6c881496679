using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Events.Leagues;
using Game.Menus.Popups;
using Game.Screens.Meta.Cards;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Particles;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Leagues;

/// <summary>
/// Greets a promotion: the old league turns into the new one, with the parts that it makes obtainable, and closing
/// leads to the ladder of leagues.
/// </summary>
public sealed class NewLeagueCelebrationPopupUI : PopupUI
{
    public static readonly Template<NewLeagueCelebrationPopupUI> Template = new("LeagueCelebration", () => new());

    private const float IconSize = 120;
    private const float CardScale = 0.8f;
    private const float RevealDelay = 0.6f;

    // The most cards side by side that the dialog holds; more take the next line, so that none is hidden.
    private const int MaxConstraint = 3;

    private readonly Label leagueTitle;
    private readonly Label leagueIconText;
    private readonly Image leagueImage;
    private readonly Label topPlayerText;
    private readonly Label unlocksText;
    private readonly List<MetaCardUI> cards = [];
    private readonly List<Label> kinds = [];
    private readonly Grid contentHolder;
    private readonly FeedbackPlayer revealFeedback;
    private readonly UIParticles upgradeParticle;

    private NewLeagueCelebrationPopupUI()
    {
        Content = Kit.Dialog(
            Kit.Heading(Terms.LeagueCelebrationTitle),
            new Stack(
                    upgradeParticle = new UIParticles(Leagues.Settings.upgradeParticle.Clone()).Centre(),
                    leagueImage = new Image { PreserveAspect = true }.Fill(),
                    leagueIconText = Kit.Number(size: 40).Floating().Bottom(-Space.Tiny).CentreX())
                .Size(IconSize, IconSize).CentreX(),
            leagueTitle = Kit.Title(),
            topPlayerText = Kit.Body(),
            unlocksText = Kit.Caption(Terms.LeagueCelebrationUnlocks),
            contentHolder = new Grid(MaxConstraint, Space.Small) { LastLine = Align.Centre }.FillWidth(),
            Kit.Buttons(Kit.PrimaryButton(Terms.LeagueCelebrationSee, OnPressClose)));
        revealFeedback = new FeedbackPlayer(this, Motions.Punch(leagueImage, 1.3f));

        // The sparks fly beyond the badge, over the dialog.
        upgradeParticle.Widget.Overhangs = true;
    }

    /// <summary>Whether the new league is shown yet, rather than the one left behind.</summary>
    public bool ShowsCurrentLeague { get; private set; }

    public string TitleShown => leagueTitle.Shown;

    /// <summary>The cards of the parts that the new league makes obtainable.</summary>
    public IReadOnlyList<MetaCardUI> Cards => cards;

    public int CardCount => cards.Count;

    /// <summary>The kind of part under each card, in the cards' order.</summary>
    public IEnumerable<string> KindsShown => kinds.Select(kind => kind.Shown);

    /// <summary>The sparks of the reveal.</summary>
    public ParticleSystem UpgradeParticle => upgradeParticle.System;

    private static LeagueService Leagues => LeagueService.Instance;

    /// <summary>Shows the new league in place of the old.</summary>
    public void UpdateToCurrentLeague()
    {
        Show(Leagues.GetPlayerCurrentLeague().league);
        ShowsCurrentLeague = true;
        revealFeedback.Play();
        upgradeParticle.System.Play();
    }

    /// <summary>Closes, and opens the ladder of leagues.</summary>
    public override void Close()
    {
        var wasClosed = IsClosed;
        base.Close();
        if (!wasClosed)
            Leagues.ShowLeaguePopup(LeaguePageID.World);
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        var current = Leagues.GetPlayerCurrentLeague().league;

        // Each spark takes a colour at random between the two of the new league.
        upgradeParticle.System.Settings.colorVariety =
            new Gradient((0, current.playerBannerColor.WithAlpha(1)), (1, current.textCategoryColor.WithAlpha(1)));
        topPlayerText.Text = Terms.LeagueTopPlayer.With(current.distribution, current.playerBannerColor.ToHex());
        Show(Leagues.GetPlayerPreviousLeague().league);
        foreach (var shard in current.cosmeticsUnlockedOnReach)
        {
            var card = new MetaCardUI(MetaCardUIFeatureTag.Checkmark)
                .Size(MetaCardUI.PackCardWidth * CardScale, MetaCardUI.PackCardHeight * CardScale);
            // Parts of different kinds share names, a fire trail and a fire landing, so each card says its kind.
            var kind = Kit.Note(KindOf(shard.GetCosmeticType())).Width(MetaCardUI.PackCardWidth * CardScale);
            contentHolder.With(Kit.Column(Space.Tiny, card, kind));
            cards.Add(card);
            kinds.Add(kind);
            card.InitializeAsPrize(shard);
        }

        unlocksText.Shown(current.cosmeticsUnlockedOnReach.Count > 0);
        contentHolder.Shown(cards.Count > 0);
        contentHolder.Columns = Math.Clamp(cards.Count, 1, MaxConstraint);
        StartRoutine(Reveal());
    }

    private static Wording KindOf(CosmeticTypeID type) => type switch
    {
        CosmeticTypeID.Vehicle => Terms.RewardBike,
        CosmeticTypeID.Wheel => Terms.RewardWheel,
        CosmeticTypeID.Trail => Terms.RewardTrail,
        CosmeticTypeID.Landing => Terms.RewardLandingEffect,
        CosmeticTypeID.Death => Terms.RewardDeathEffect,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "A league makes parts obtainable, nothing else."),
    };

    private void Show(LeagueData league)
    {
        leagueTitle.Text = league.leagueName;
        leagueTitle.Color = league.playerBannerColor;
        leagueIconText.Text = league.leagueCategoryText;
        leagueIconText.Color = league.textCategoryColor;
        leagueImage.Sprite = league.leagueIcon;
    }

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(RevealDelay);
        UpdateToCurrentLeague();
    }
}
