using Game.Menus.Bars;
using Nolu.Audio;

namespace Game.Menus.Pages;

public sealed partial class UI
{
    private const AudioSampleID CloseMainMenuSFX = AudioSampleID.UI_MenuSwoosh;

    private readonly BackgroundUI background;

    public UI(params BasePageUI[] pages)
    {
        this.pages = pages;
        this.With(background = new BackgroundUI().Hidden())
            .With(pages.Select(page => page.Hidden()))
            .With(
                MenuTabBar = new MenuTabBarUI(pages.Select(page => page.ID)).Hidden(),
                TopBar = new OverlayTopBarUI().Hidden());

        // TODO(wire): GemSpawner, DoubleGemSpawner, SmallGemSpawner, LivesParticleSpawner, TicketsParticleSpawner
    }

    public MenuTabBarUI MenuTabBar { get; }

    public OverlayTopBarUI TopBar { get; }
}
