using Game.Menus.Overlays;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.SpecialEvents;

public abstract partial class SpecialEventEntryUI
{
    protected const float BannerHeight = 190;

    private const float CostSize = 34;
    private const float BannerShade = 0.7f;

    /// <summary>The amber way in, with the tickets that it costs in <paramref name="cost"/>.</summary>
    protected TextButton StartButton(out Label cost) =>
        Kit.PrimaryButton(Terms.EventStart, OnLevelButtonClicked).WithIcon(Icons.Play).Trailing(
            Kit.Row(Space.Tiny / 2,
                Kit.Icon(Icons.Ticket, Palette.Ink, CostSize),
                cost = Kit.Number(size: CostSize).Colored(Palette.Ink)));

    /// <summary>The shade that lets a card's picture sink into the card beneath it.</summary>
    protected static Box BannerShadeBox() => new Box(Palette.Ink.WithAlpha(0), 0).FadeTo(Palette.Ink.WithAlpha(BannerShade)).Fill();

    /// <summary>Builds the card: its picture over its name, a line under the name, and the way in at its foot.</summary>
    protected void BuildCard(Stack banner, Label name, Label line, TextButton start, DotAlertUI dot) =>
        this.Size(Width, Height).Padding(Space.Small, 0).With(
            new Box(Palette.Panel, Corner.Dialog).Edge(Palette.Edge).Fill().With(Kit.Column(0,
                    banner.Height(BannerHeight).Clip(),
                    Kit.Column(Space.Small,
                            name.Aligned(TextAlign.Left),
                            line.Aligned(TextAlign.Left),
                            new Spacer(),
                            start)
                        .Padding(Space.Large, Space.Medium).Grow())
                .Fill().Clip(Corner.Dialog)),
            dot);
}
