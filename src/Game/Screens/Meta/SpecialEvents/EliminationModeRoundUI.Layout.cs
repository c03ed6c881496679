using Game.Menus.Overlays;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.SpecialEvents;

public sealed partial class EliminationModeRoundUI
{
    private const float BannerHeight = 190;
    private const float CostSize = 34;

    // The wash is clear at the sky and strongest on the ground, where the riders line up, over a shade that lets the
    // picture sink into the card as the stages' pictures do.
    private const float WashTop = 0;
    private const float WashBottom = 0.2f;
    private const float Shade = 0.7f;

    private readonly Label raceCategoryName;
    private readonly Label roundName;
    private readonly Label costText;
    private readonly Image previewImage;
    private readonly Box gradient;
    private readonly DotAlertUI dotAlertUI;
    private readonly TextButton buttonVisual;

    public EliminationModeRoundUI()
    {
        buttonVisual = Kit.PrimaryButton(Terms.EventStart, OnLevelButtonClicked).WithIcon(Icons.Play).Trailing(
            Kit.Row(Space.Tiny / 2,
                Kit.Icon(Icons.Ticket, Palette.Ink, CostSize),
                costText = Kit.Number(size: CostSize).Colored(Palette.Ink)));
        this.Size(Width, Height).Padding(Space.Small, 0).With(
            new Box(Palette.Panel, Corner.Dialog).Edge(Palette.Edge).Fill().With(Kit.Column(0,
                    new Stack(
                            previewImage = new Image(Icons.Flag, Color.White).FillWidth().Bottom(),
                            new Box(Palette.Ink.WithAlpha(0), 0).FadeTo(Palette.Ink.WithAlpha(Shade)).Fill(),
                            gradient = new Box(Palette.Gem.WithAlpha(WashTop), 0)
                                .FadeTo(Palette.Gem.WithAlpha(WashBottom)).Fill())
                        .Height(BannerHeight).Clip(),
                    Kit.Column(Space.Small,
                            raceCategoryName = Kit.Text(TypeStyles.Heading).Aligned(TextAlign.Left),
                            roundName = Kit.Caption().Aligned(TextAlign.Left),
                            new Spacer(),
                            buttonVisual)
                        .Padding(Space.Large, Space.Medium).Grow())
                .Fill().Clip(Corner.Dialog)),
            dotAlertUI = Kit.Dot());
    }
}
