using Game.Goals.MetaFeatures;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Runs.Statistics;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Progression;

/// <summary>
/// How far the player has come in one category of the game: a bar, a whole percentage and the counts behind it. It
/// turns to its complete colours once, with a flourish, and a press opens the category's page.
/// </summary>
public abstract class StatsCategoryFillerComponent : StatsComponent
{
    private const float IconSize = 44;

    private readonly ProgressBar fillerImage;
    private readonly Label progressText;
    private readonly Label progressInfoText;
    private readonly Label lockedProgressText;
    private readonly Row lockedState;
    private readonly Box face;
    private readonly DotAlertUI dotAlert;
    private readonly FeedbackPlayer completionFeedback;
    private bool isCompleted;

    protected StatsCategoryFillerComponent(StatsFillerData data)
    {
        Data = data;
        var icon = Kit.Icon(data.icon ?? Icons.Stats, Palette.Progress, IconSize);
        var button = new KitButton(face = Kit.Glass().With(Kit.Column(Space.Small,
                Kit.Row(Space.Medium,
                    icon,
                    Kit.Text(TypeStyles.Name, data.title).Aligned(TextAlign.Left).Grow(),
                    progressText = Kit.Number("", 30)),
                fillerImage = Kit.Bar(Palette.Progress, Space.Small + 2),
                new Stack(
                    progressInfoText = Kit.Caption().Aligned(TextAlign.Left),
                    lockedState = Kit.Row(Space.Tiny,
                        Kit.Icon(Icons.Lock, Palette.Quiet, Space.Large),
                        lockedProgressText = Kit.Caption().Aligned(TextAlign.Left).Grow()).Hidden()))
            .Padding(Space.Large, Space.Medium)), OnPress);
        this.With(button, dotAlert = Kit.Dot());
        completionFeedback = new FeedbackPlayer(this, Motions.Punch(this, 1.06f));
    }

    public StatsFillerData Data { get; }

    public bool IsCompleted => isCompleted;

    public bool IsLocked => lockedState.Node.ActiveSelf;

    public float Fill => fillerImage.Value;

    public string ProgressText => progressText.Shown;

    public string ProgressInfo => IsLocked ? lockedProgressText.Shown : progressInfoText.Shown;

    public bool IsPlayingCompletion => completionFeedback.IsPlaying;

    /// <summary>The number on the dot.</summary>
    public abstract int Notifications { get; }

    protected PageID LinkedPage => Data.linkedPage;

    public override void AnimatedShow()
    {
        base.AnimatedShow();
        InstantShow();
        SetProgress(StatsValueUtils.GetStatsValue(Data.statistic));
        var locked = CheckForProgressInfoFormatOverride();
        lockedState.Shown(locked);
        progressInfoText.Shown(!locked);
        if (!locked)
            UpdateProgressInfo();
    }

    /// <summary>Fills the bar and writes the whole percentage; reaching 1 completes the category, once.</summary>
    public void SetProgress(float progression)
    {
        fillerImage.Value = Math.Clamp(progression, 0, 1);
        var percent = IsApproximatelyOne(progression) ? 100 : (int)MathF.Floor(progression * 100);
        progressText.SetNumber(percent, "N0", suffix: "%");
        if (progression < 1 || isCompleted)
            return;

        isCompleted = true;
        completionFeedback.Play();
        SetColor();
    }

    public void UpdateProgressInfo()
    {
        StatsValueUtils.GetStats(Data.statistic, out var current, out var max);
        progressInfoText.Text = Data.progressInfoFormat.With(current, max);
    }

    public void SetColor()
    {
        var color = isCompleted ? Palette.Gem : Palette.Progress;
        fillerImage.Fill.Color = color;
        face.EdgeColor = isCompleted ? Palette.Gem : Palette.Edge;
    }

    /// <summary>Writes the line that says when the category unlocks.</summary>
    public void OverrideProgressInfoFormat(string additionalInfo) =>
        lockedProgressText.Text = (Data.progressInfoFormatOverride ?? Terms.StatsLockedInfo).With(additionalInfo);

    /// <summary>Whether the locked line stands in for the counts.</summary>
    protected virtual bool CheckForProgressInfoFormatOverride() => false;

    /// <summary>Writes the round that unlocks the feature, while it is locked and the line has a text.</summary>
    protected bool ShowLockedLine(MetaFeatureType feature)
    {
        if ((Data.progressInfoFormatOverride ?? Terms.StatsLockedInfo).Text is not { Length: > 0 }
            || MetaFeature.IsFeatureUnlocked(feature))
            return false;

        var round = MetaFeature.GetFeatureData(feature)?.unlockRound ?? 0;
        OverrideProgressInfoFormat(round.ToString("N0", Localizer.Culture));
        return true;
    }

    protected virtual void OnPress()
    {
        if (LinkedPage != PageID.Invalid && UI.Instance.GetPage(LinkedPage) is not null)
            UI.Instance.GoToPage(LinkedPage);
    }

    protected override void OnCreated() => isCompleted = StatsValueUtils.GetStatsValue(Data.statistic) >= 1;

    protected override void OnEnabled()
    {
        dotAlert.ShowNumber(Notifications);

        // Completed since it was made: the next showing plays the flourish and brings the colours.
        if (isCompleted == StatsValueUtils.GetStatsValue(Data.statistic) >= 1)
            SetColor();
    }

    private static bool IsApproximatelyOne(float value) =>
        MathF.Abs(1 - value) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(value), 1), float.Epsilon * 8);

    /// <summary>The filler of an authored kind.</summary>
    public static StatsCategoryFillerComponent Create(StatsFillerData data) => data.kind switch
    {
        StatsFillerKind.Achievements => new AchievementStatcCategoryFillerComponent(data),
        StatsFillerKind.Challenges => new ChallengeStatsCategoryFillerComponent(data),
        StatsFillerKind.Collection => new CollectionStatsCategoryFillerComponent(data),
        StatsFillerKind.Levels => new LevelsStatsCategoryFillerComponent(data),
        _ => new EndlessStatsCategoryFillerComponent(data),
    };
}
