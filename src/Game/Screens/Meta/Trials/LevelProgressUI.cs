using System.Globalization;
using Game.Collections.Prizes.ExtraData;
using Game.Foundation.Theming;
using Game.Goals.MetaFeatures;
using Game.Menus.RewardViews;
using Game.Runs;
using Game.Screens.Meta.SpecialEvents;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Trials;

/// <summary>
/// How many of the levels are completed and how many of their stars are collected, over the track of the bikes that
/// stars unlock. A marker on the track shows the stars; with no bike to unlock, or while the levels are locked, there
/// is no track.
/// </summary>
public sealed class LevelProgressUI : UIComponent
{
    private const float FigureSize = 44;
    private const float BikeWidth = 96;
    private const float BikeHeight = 56;
    private const float StepFigureSize = 26;

    // The marker keeps inside the banner at the start of the track.
    private const float TrackerReach = 0.04f;

    private readonly Label levels;
    private readonly Label stars;
    private readonly ProgressBar starBar;
    private readonly Row stepRow;
    private readonly EventRewardTrackTrackerUI tracker;
    private readonly Column track;
    private readonly Column bar;
    private readonly List<Step> steps = [];

    // The bar ends in the middle of the last bike, so that it is full just as that bike is reached.
    public LevelProgressUI() => this.With(Kit.Column(Space.Small,
        Kit.Stats(
            (Terms.LevelsCompleted, levels = Kit.Number(size: FigureSize)),
            (Terms.LevelsStars, stars = Kit.Number(size: FigureSize))),
        track = Kit.Column(Space.Tiny,
            Kit.Row(0,
                bar = Kit.Column(Space.Tiny,
                    new Stack(tracker = new EventRewardTrackTrackerUI(Icons.Star, Icons.Star).Floating())
                        .Height(EventRewardTrackTrackerUI.Height).FillWidth(),
                    starBar = Kit.Bar()).Grow(),
                new Spacer().Grow()),
            stepRow = Kit.Row(0))));

    /// <summary>The stars that the marker on the track shows, and where it stands, as a share of the track.</summary>
    public (int Stars, float Share) Tracker { get; private set; }

    public bool ShowsTrack => track.Node.ActiveSelf;

    /// <summary>
    /// Where the bar stands for a star count, from the left edge: in the middle of a bike once its stars are reached,
    /// and at the end with the last bike's. The bikes share the width evenly, and the bar ends in the last one's middle.
    /// </summary>
    public static float TrackFill(int collected, IReadOnlyList<int> requirements)
    {
        var count = requirements.Count;
        if (count == 0)
            return 0;
        if (collected >= requirements[^1])
            return 1;

        var (from, fromStars) = (0f, 0);
        for (var i = 0; i < count; i++)
        {
            var to = ((2 * i) + 1f) / ((2 * count) - 1);
            if (collected < requirements[i])
            {
                var span = requirements[i] - fromStars;
                return from + ((to - from) * (span <= 0 ? 0 : (float)(collected - fromStars) / span));
            }

            (from, fromStars) = (to, requirements[i]);
        }

        return 1;
    }

    protected override void OnEnabled()
    {
        var progression = GameplayController.Instance.LevelProgressionHandler;
        levels.Text = $"{progression.CompletedLevelCount}/{progression.AllLevelsCount}";
        stars.Text = $"{progression.CollectedStarCount}/{progression.AllStarsCount}";
        if (steps.Count == 0)
            BuildTrack();

        var shown = steps.Count > 0 && MetaFeature.IsFeatureUnlocked(MetaFeatureType.Levels);
        track.Shown(shown);
        if (!shown)
            return;

        var collected = progression.CollectedStarCount;
        foreach (var step in steps)
            step.Mark.Shown(collected >= step.Stars);
        var share = TrackFill(collected, [.. steps.Select(step => step.Stars)]);
        starBar.GlideTo(share);
        Tracker = (collected, share);
        tracker.SetScore(collected);
        tracker.At(Math.Max(share, TrackerReach), 0.5f);
    }

    private void BuildTrack()
    {
        foreach (var asset in GameplayController.Instance.ChallengeSystem.GetVehiclesUnlockableFromChallenges())
        {
            if (asset.valueX.Length == 0 || !VehicleRewardExtraData.TryParse(asset.reward?.extraData, out var bike))
                continue;

            var requirement = (int)asset.valueX[0];
            var picture = new VehicleUI { DontModifyEffect = true };
            Image mark;
            stepRow.With(Kit.Column(0,
                    new Box(Palette.Ink, Corner.Small).Size(BikeWidth, BikeHeight).With(picture.Fill(Space.Tiny / 2)),
                    Kit.Row(Space.Tiny,
                        Kit.Number(requirement.ToString(CultureInfo.InvariantCulture), StepFigureSize),
                        Kit.Icon(Icons.Star, Palette.Action, StepFigureSize),
                        mark = Kit.Icon(Icons.Check, Palette.Gem, StepFigureSize).Hidden()))
                .Grow());
            picture.Set(bike, ActiveTheme.Current);
            steps.Add(new Step(requirement, mark));
        }

        // Of the halves of the bikes' widths, all but the last lie under the bar.
        bar.Grow(Math.Max(1, (2 * steps.Count) - 1));
    }

    private readonly record struct Step(int Stars, Image Mark);
}
