using Game.Collections.Prizes;
using Game.Goals.Achievements;
using Game.Goals.Missions;
using Game.Menus;
using Game.Menus.Overlays;
using Nolu.Audio;
using Nolu.Logging;
using Nolu.Rewards;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Progression;

/// <summary>
/// One achievement: its medal, title, description and progress, and while a rank waits, its reward and a claim button.
/// </summary>
public sealed class AchievementsEntryUI : GameBehaviorUI<IAchievementTrack>
{
    public const string LogCategory = "AchievementEntries";
    public const float ProgressBarVisualMinValue = 0.078f;
    public const float GemSpawnMultiplier = 0.5f;

    private const float MedalSize = 64;
    private const float ClaimWidth = 170;

    private readonly Box backgroundImage;
    private readonly Image medalIcon;
    private readonly Label achievementTitleText;
    private readonly Label achievementDescriptionText;
    private readonly Label progressText;
    private readonly Label rewardText;
    private readonly ProgressBar progressFillBar;
    private readonly TextButton claimButton;
    private readonly Column claimBox;
    private readonly DotAlertUI dotAlertUI;
    private readonly FeedbackPlayer claimableFeedback;
    private bool playedClaimFeedback;

    public AchievementsEntryUI()
    {
        this.With(
            backgroundImage = Kit.Glass().With(Kit.Row(Space.Medium,
                    medalIcon = new Image(Icons.Medal) { PreserveAspect = true }.Size(MedalSize, MedalSize),
                    Kit.Column(Space.Tiny,
                        achievementTitleText = Kit.Text(TypeStyles.Name).Aligned(TextAlign.Left),
                        achievementDescriptionText = Kit.Note().Aligned(TextAlign.Left),
                        Kit.Row(Space.Small,
                            progressFillBar = Kit.Bar(Palette.Progress).Grow(),
                            progressText = Kit.Number("", 24))).Grow(),
                    claimBox = Kit.Column(Space.Tiny,
                        Kit.Gems(rewardText = Kit.Number("", 28).Colored(Palette.Gem)),
                        claimButton = Kit.ClaimButton(Terms.AchievementsClaim, OnClaim)).Width(ClaimWidth))
                .Padding(Space.Large, Space.Medium)),
            dotAlertUI = Kit.Dot());
        claimButton.Label.Sized(TypeStyles.Action.Size);
        claimableFeedback = new FeedbackPlayer(this, Motions.Pulse(claimButton, 1.06f)) { Loops = true };
    }

    public IAchievementTrack Track => Data;

    public bool Claimable => Data.HasUnclaimedStep;

    public bool CanClaim => claimBox.Node.ActiveSelf;

    public string ProgressText => progressText.Shown;

    /// <summary>
    /// The filled share of the bar; setting it keeps a sliver showing for any progress, and leaves the bar empty with
    /// none, as every other bar of the menus is at nothing.
    /// </summary>
    public float Fill
    {
        get => progressFillBar.Value;
        set
        {
            var width = value > 0 ? MathF.Max(value, ProgressBarVisualMinValue) : 0;
            progressFillBar.Value = MathF.Min(width, 1);
            progressFillBar.Fill.Shown(width > 0);
        }
    }

    public Sprite? Medal => medalIcon.Sprite;

    private static AchievementTrackSettings Settings => AchievementsService.Instance.Settings;

    /// <summary>Writes the texts and shows the track's state, with the claimable pulse once for this opening.</summary>
    public void Open()
    {
        achievementTitleText.Text = Data.TitleUI.Text is { Length: > 0 } ? Data.TitleUI : "---";
        achievementDescriptionText.Text = Data.DescriptionUI.Text is { Length: > 0 } ? Data.DescriptionUI : "---";
        playedClaimFeedback = false;
        UpdateProgress();
    }

    public void Close() => StopClaimable();

    public void UpdateProgress()
    {
        // The track keeps the highest value that it was given, on which its rank stands; its statistic can read lower,
        // and the way on is then shown from the rank.
        var track = Data.Track;
        var progress = Math.Max(Data.StatTotal, track.CurrentProgress);
        if (track.IsFullyUnlocked && !Data.HasUnclaimedStep)
        {
            ShowNotClaimable();
            SetTheme(int.MaxValue);
            progressText.SetNumber(progress, "N0");
            Fill = 1;
            return;
        }

        if (Data.FirstUnclaimedStep is { } step)
        {
            progressText.SetText($"{step.required}/{step.required}");
            SetTheme((int)step.index);
            backgroundImage.EdgeColor = Palette.Gem;
            rewardText.SetNumber(step.amount, "N0");
            if (MissionSystem.StarterRoundsOver)
                dotAlertUI.ShowExclamation();
            else
                dotAlertUI.Hide();
            claimBox.Shown(true);
            claimButton.Interactable = true;
            StartClaimable();
            Fill = 1;
            return;
        }

        ShowNotClaimable();
        SetTheme(track.NextStepIndex);
        var next = track.NextStepUnlocksAt;
        progressText.SetText($"{progress}/{next}");
        Fill = ProgressTowards(track, progress);
    }

    protected override void HandleInitialize()
    {
        claimButton.Interactable = false;
        ShowNotClaimable();
    }

    protected override void OnEnabled()
    {
        if (AchievementsService.HasInstance)
            AchievementsService.Instance.OnAchievementsUpdated += UpdateProgress;
    }

    protected override void OnDisabled()
    {
        if (AchievementsService.HasInstance)
            AchievementsService.Instance.OnAchievementsUpdated -= UpdateProgress;
    }

    /// <summary>The share of the way from the last step reached to the next.</summary>
    private static float ProgressTowards(RewardTrack track, uint progress)
    {
        var next = track.NextStepUnlocksAt;
        if (track.IsAccumulative || track.PreviousStepIndex < 0)
            return track.CurrentStepLerpAccumulative;

        if (track.LastOrDefault(step => step.required <= progress) is not { } last)
        {
            DevLog.LogError(LogCategory, "Failed to find required of last step below progress {0} for {1}",
                progress, track.UniqueID.UniqueName);
            return next == 0 ? 0 : MathF.Min((float)progress / next, 1);
        }

        return next == last.required ? 0 : Math.Clamp((float)(progress - last.required) / (next - last.required), 0, 1);
    }

    private void SetTheme(int stepIndex)
    {
        var visual = Settings.GetVisual(stepIndex);
        medalIcon.Sprite = visual?.medal;
        medalIcon.Color = medalIcon.Color.WithAlpha(visual?.medal is null ? 0 : 1);
        progressFillBar.Fill.Color = visual?.ProgressBarColor ?? Palette.Progress;
        progressText.Color = visual?.ProgressTextColor ?? Palette.Text;
        achievementDescriptionText.Color = visual?.AchievementDescriptionColor ?? Palette.Quiet;
    }

    private void ShowNotClaimable()
    {
        dotAlertUI.Hide();
        StopClaimable();
        claimButton.Interactable = false;
        claimBox.Shown(false);
        backgroundImage.EdgeColor = Palette.Edge;
    }

    private void StartClaimable()
    {
        if (playedClaimFeedback)
            return;

        claimableFeedback.Play();
        playedClaimFeedback = true;
    }

    private void StopClaimable()
    {
        claimableFeedback.Stop();
        playedClaimFeedback = false;
    }

    private void OnClaim()
    {
        var step = Data.FirstUnclaimedStep;
        var amount = step?.amount ?? 50 / GemSpawnMultiplier;
        if (!AchievementsService.Instance.CompleteAchievement(Data.UniqueID))
            return;

        playedClaimFeedback = false;
        var gems = step is { } paid && paid.IsGemReward() ? paid.amount : 0;
        UI.GemSpawner.Spawn(claimButton.Widget.Centre, (int)MathF.Floor(amount * GemSpawnMultiplier), amount: gems);
        AudioSampleID.UI_RewardTrackUnlocked.Play();
        UpdateProgress();
    }
}
