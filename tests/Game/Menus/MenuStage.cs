using Game.Menus.Pages;
using Game.Menus.Popups;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus;

/// <summary>The menu shell around pages of a test's own.</summary>
internal sealed class MenuStage(Func<BasePageUI[]>? pages = null, params PopupPriorityEntry[] launchPopups)
    : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.InMenus(pages ?? (() => [new Page(PageID.Home)]), launchPopups);

    public HeadlessHost Host => game.Host;

    /// <summary>The text on screen that reads so.</summary>
    public static Label Text(Wording text) =>
        SceneManager.FindAll<Label>().Single(label => label.Shown == text.ToString());

    public void Dispose() => game.Dispose();

    internal class Page(PageID id) : BaseMenuPageUI
    {
        public override PageID ID => id;

        public override bool IsAnimating => Animating;

        public override bool IsUnlocked => !Locked;

        public override bool ShowCurrency => true;

        public override int Notifications => Count;

        public bool Animating { get; set; }

        public bool Locked { get; set; }

        public int Count { get; set; }
    }

    /// <summary>The page manager wants a class for each page, and any type argument makes another.</summary>
    internal sealed class Page<T>(PageID id) : Page(id);
}
