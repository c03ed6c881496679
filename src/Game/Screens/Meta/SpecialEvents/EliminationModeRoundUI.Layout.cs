using Game.Menus.Overlays;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.SpecialEvents;

public sealed partial class EliminationModeRoundUI
{
    // The wash is clear at the sky and strongest on the ground, where the riders line up, over a shade that lets the
    // picture sink into the card as the stages' pictures do.
    private const float WashTop = 0;
    private const float WashBottom = 0.2f;

    private readonly Label raceCategoryName;
    private readonly Label roundName;
    private readonly Label costText;
    private readonly Image previewImage;
    private readonly Box gradient;
    private readonly DotAlertUI dotAlertUI;
    private readonly TextButton buttonVisual;

    public EliminationModeRoundUI()
    {
        buttonVisual = StartButton(out costText);
        BuildCard(
            new Stack(
                previewImage = new Image(Icons.Flag, Color.White).FillWidth().Bottom(),
                BannerShadeBox(),
                gradient = new Box(Palette.Gem.WithAlpha(WashTop), 0).FadeTo(Palette.Gem.WithAlpha(WashBottom)).Fill()),
            raceCategoryName = Kit.Text(TypeStyles.Heading),
            roundName = Kit.Caption(),
            buttonVisual,
            dotAlertUI = Kit.Dot());
    }
}
