/*
 * Builds the page manager's tree: the background first, then the pages and bars, all hidden, and a
 * canvas for particles. SetUp later registers the pages and initialises the bars; transitions then
 * decide what shows.
 */
using Game.Menus.Bars;
using Game.Menus.Bursts;
using Nolu.Audio;

namespace Game.Menus.Pages;

public sealed partial class UI
{
    /// <summary>
    /// Leave plays it whenever one page gives way to another, so the first page opens without it.
    /// </summary>
    private const AudioSampleID CloseMainMenuSFX = AudioSampleID.UI_MenuSwoosh;

    private readonly BackgroundUI background;

    /// <summary>
    /// Each page needs an ID of its own: Register throws on a duplicate.
    /// </summary>
    public UI(params BasePageUI[] pages)
    {
        this.pages = pages;
        // OfType drops the null Scenery of a page without one.
        this.With(background = new BackgroundUI(pages.Select(page => page.Scenery).OfType<Component>()).Hidden())
            .With(pages.Select(page => page.Hidden()))
            .With(
                MenuTabBar = new MenuTabBarUI(pages.Select(page => page.ID)).Hidden(),
                TopBar = new OverlayTopBarUI().Hidden(),
                new UICanvas(CanvasOrder.Effects,
                    GemSpawner, DoubleGemSpawner, SmallGemSpawner, LivesParticleSpawner, TicketsParticleSpawner));
    }

    public MenuTabBarUI MenuTabBar { get; }

    public OverlayTopBarUI TopBar { get; }

    /// <summary>
    /// The lambda reads Current when it is called, not when the spawner is built.
    /// </summary>
    public GemParticleSpawner GemSpawner { get; } = new(() => CurrencyBurstSettings.Current.gems);
    public GemParticleSpawner DoubleGemSpawner { get; } = new(() => CurrencyBurstSettings.Current.doubleGems);
    public GemParticleSpawner SmallGemSpawner { get; } = new(() => CurrencyBurstSettings.Current.smallGems);
    public LivesParticleSpawner LivesParticleSpawner { get; } = new();
    public TicketsParticleSpawner TicketsParticleSpawner { get; } = new();
}
