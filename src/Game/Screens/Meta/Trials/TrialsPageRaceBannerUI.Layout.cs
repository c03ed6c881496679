using Game.Menus.Pages;
using Game.Screens.Meta.SpecialEvents;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Trials;

public sealed partial class TrialsPageRaceBannerUI
{
    public const float Height = 840;

    private const string NoTime = "---";
    private const float CrownSize = 72;
    private const float RewardSize = 28;

    private static readonly Color DefaultCrown = Palette.Action;
    private static readonly Color ChristmasCrown = Palette.Alert;

    private readonly Image bannerImage;
    private readonly Image crownImage;
    private readonly Badge stuntRace;
    private readonly Badge eliminationRace;
    private readonly Badge pursuit;
    private readonly EventRewardTrackProgressUI eventRewardTrackProgress;
    private readonly Row eventTimerHolder;
    private readonly Label eventTimeText;
    private readonly Image newRewardIcon;
    private readonly Label newRewardAmount;

    private TrialsPageRaceBannerUI(bool lookForPursuitEvent, Parts parts)
        : base(PageID.SpecialEvents, parts.Picture, parts.Progress)
    {
        this.lookForPursuitEvent = lookForPursuitEvent;
        (bannerImage, crownImage, stuntRace, eliminationRace, pursuit) =
            (parts.BannerImage, parts.CrownImage, parts.StuntRace, parts.EliminationRace, parts.Pursuit);
        (eventRewardTrackProgress, eventTimerHolder, eventTimeText) =
            (parts.RewardTrack, parts.TimerHolder, parts.TimeText);
        // The riders of an event's picture run along its ground, the ghost on the left: the sky at the top right is free.
        NewBannerButton.TopRight(Space.Small, Space.Tiny).Trailing(new Box(Palette.Ink, Box.Round).CentreY().Padding(Space.Small, Space.Tiny / 2)
            .With(Kit.Row(Space.Tiny + 2,
                newRewardIcon = Kit.Icon(Icons.Gem, Color.White, RewardSize + Space.Tiny / 2),
                newRewardAmount = Kit.Number(size: RewardSize).Colored(Palette.Gem))));
        this.Height(Height);
    }

    /// <summary>The banner's own widgets, made before the card that the base lays out around them.</summary>
    private sealed class Parts
    {
        public Parts()
        {
            // The picture keeps its shape across the card's width and stands on the card's ground: a card that waits
            // for its starter round leaves more room above, which the picture's sky fills, and an open one, whose
            // track and timer take room, cuts the top of the sky off.
            Picture = new Stack(
                BannerImage = new Image(Icons.Flag, Color.White).FillWidth().Bottom(),
                new Box(Palette.Ink.WithAlpha(0), 0).FadeTo(Palette.Ink.WithAlpha(0.7f)).Fill(),
                Kit.Row(0,
                        StuntRace = Kit.Badge(Terms.EventKindRace, Palette.Action, 26).Hidden(),
                        EliminationRace = Kit.Badge(Terms.EventKindElimination, Palette.Alert, 26).Hidden(),
                        Pursuit = Kit.Badge(Terms.EventKindPursuit, Palette.Progress, 26).Hidden())
                    .Floating().BottomLeft(Space.Large, Space.Medium),
                CrownImage = Kit.Icon(Icons.Crown, DefaultCrown, CrownSize).Floating().BottomRight(Space.Large, Space.Small));
            Progress = Kit.Column(Space.Small,
                RewardTrack = new EventRewardTrackProgressUI(Palette.Panel).FillWidth().Hidden(),
                TimerHolder = Kit.Row(Space.Tiny,
                        Kit.Icon(Icons.Timer, Palette.Quiet, Space.Large),
                        TimeText = Kit.Caption().Colored(Palette.Text).Aligned(TextAlign.Left).Grow())
                    .Height(Space.Large).Hidden());
        }

        public Stack Picture { get; }

        public Column Progress { get; }

        public Image BannerImage { get; }

        public Image CrownImage { get; }

        public Badge StuntRace { get; }

        public Badge EliminationRace { get; }

        public Badge Pursuit { get; }

        public EventRewardTrackProgressUI RewardTrack { get; }

        public Row TimerHolder { get; }

        public Label TimeText { get; }
    }
}
