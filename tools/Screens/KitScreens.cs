/*
 * Shows the kit's widgets, a dialog and the icons on a canvas of their own, and the menu bars
 * around pages that are nearly empty. ShowWidgets, Dialog and IconSheet each build a tree of
 * components, which Show hangs under the scene's root. Widgets whose state matters are kept in
 * locals while the tree is built and are set afterwards. The shot of the bars needs no such
 * canvas: it launches a game whose menus hold only BarePage instances.
 */
using Game;
using Game.Menus;
using Game.Menus.Bars;
using Game.Menus.Look;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Nolu.Currency;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The widgets of the kit, side by side.</summary>
internal sealed class KitScreens : IScreenSet
{
    /// <summary>
    /// The pages for the bars are made in the launch, before the balance of 1240 is set, so the
    /// bars are already there when the value changes.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("kit-widgets", game => ShowWidgets(game.Host)) { IsSampler = true },
        new("kit-dialog", _ => Show(Dialog())),
        new("kit-icons", _ => Show(IconSheet())) { IsSampler = true },
        new("kit-bars", _ => CurrencyService.Instance.Medium.CurrentValue = 1240)
        {
            Launch = () => HeadlessGame.InMenus(() =>
            [
                new BarePage<bool>(PageID.Store),
                new BarePage<byte>(PageID.Collection),
                new BarePage<char>(PageID.Home),
                new BarePage<int>(PageID.Seasons),
                new BarePage<long>(PageID.Trials),
            ]),
        },
    ];

    /// <summary>
    /// The page goes straight under the root and not through the menu's navigation, so it needs no
    /// page ID. The backdrop is passed before the page and belongs to the same canvas.
    /// </summary>
    private static void Show(Component page) =>
        SceneManager.Root.AddChild(new UICanvas(CanvasOrder.Effects, Kit.Backdrop(), page));

    private static void ShowWidgets(HeadlessHost host)
    {
        DotAlertUI alert, count;
        TextButton hovered, disabled;
        ProgressBar bar;
        Switch music;
        TextField name;
        // The assignments inside this expression keep hold of widgets deep in the tree, such as
        // the bar in its row, without a search for them later. They have their values only once
        // the whole expression has been evaluated, so the states are set after it.
        Show(new Stack(
            Kit.PageHeader(Terms.TabCollection, () => { }),
            Kit.Column(Space.Medium,
                Kit.Logo(),
                Kit.Row(Space.Tiny,
                    Kit.Segment(Terms.TabStore).Selected(),
                    Kit.Segment(Terms.TabMissions).With(count = Kit.Dot()),
                    Kit.Segment(Terms.TabTrials)),
                Kit.Panel(Kit.Column(Space.Tiny,
                    Kit.Row(0,
                        Kit.Caption(Terms.TabMissions),
                        new Spacer(),
                        Kit.Gems(Kit.Number("50", 28).Colored(Palette.Gem))),
                    Kit.Lead(Terms.ToastNotEnoughGems).Aligned(TextAlign.Left),
                    Kit.Row(Space.Medium, bar = Kit.Bar().Grow(), Kit.Number("3/5", 28)))),
                Kit.Row(Space.Small,
                    Kit.Tile(Icons.Trophy, "Bronze", color: Palette.Action),
                    Kit.Tile(Icons.Gift, "04:12", color: Palette.Gem),
                    Kit.Tile(Icons.Dice, "600", color: Palette.Progress).With(alert = Kit.Dot()),
                    Kit.IconButton(Icons.Pause),
                    Kit.Column(Space.Tiny, Kit.Badge("×1.4"), Kit.Badge("LV2", Palette.Epic, TypeStyles.Smallest))),
                Kit.Divider(Terms.Best),
                Kit.Panel(Kit.Column(Space.Tiny,
                    Kit.ListLine(Icons.Music, "Musik", music = Kit.Switch()),
                    Kit.ListLine(Icons.Rider, "Name", name = Kit.TextField().Size(200, Space.Target)),
                    Kit.ListButton(Icons.Language, Localizer.Current.OwnName))).Padding(Space.Small),
                Kit.Row(Space.Tiny,
                    Kit.ClaimButton(Terms.Claim).Grow(),
                    hovered = Kit.Button(Terms.Retry).Grow(),
                    disabled = Kit.PrimaryButton(Terms.Ride).Grow()),
                Kit.Body("<b>12</b><sprite=0> 3<sprite=1> <color=#3fd0ff>7<sprite=7 tint></color>"))
                .Fill(Space.Margin, Space.TopBar - Space.Medium, Space.Margin)));

        alert.ShowExclamation();
        count.ShowNumber(12);
        (bar.Value, music.IsOn, name.Text, disabled.Interactable) = (0.6f, true, "New Skarvo", false);
        // The hover comes from the host's pointer and not from a property of the button, so the
        // button must already be in the shown tree.
        host.Hover(hovered);
    }

    private static Column Dialog()
    {
        Dial dial;
        var dialog = Kit.Dialog(
            Kit.CloseButton(() => { }),
            Kit.Heading(Terms.Continue),
            dial = Kit.Dial().With(Kit.Text(TypeStyles.Display, "4")),
            Kit.Stats((Terms.Ride, Kit.Number("171", 56)), (Terms.Best, Kit.Number("184", 56).Colored(Palette.Action))),
            Kit.Buttons(
                Kit.PrimaryButton(Terms.Retry).WithIcon(Icons.Video)
                    .Trailing(Kit.Gems(Kit.Number("×2").Colored(Palette.Ink))),
                Kit.Button(Terms.Continue).WithIcon(Icons.Heart, Palette.Alert)),
            Kit.QuietButton(Terms.NoThanks).Floating().Bottom(-Space.Target - Space.Small));
        // The dial was caught in a local while the dialog was built, so that it can be set here to
        // 0.73, a little under three quarters if a full turn is 1.
        dial.Value = 0.73f;
        return dialog;
    }

    private static Grid IconSheet()
    {
        // The icons are found by reflection, so a new public property of Icons gets its cell here
        // without a change to this sheet. Passing null to GetValue reads a static property, and
        // one that holds no Sprite gives an image without one. The property's name becomes the
        // caption.
        var sheet = new Grid(5, Space.Small).Fill(Space.Margin).With(
            typeof(Icons).GetProperties().Select(icon => Kit.Column(Space.Tiny,
                new Image(icon.GetValue(null) as Sprite).Size(Space.Target),
                Kit.Small(icon.Name).Colored(Palette.Quiet))));

        // The icons are read in the order of their names, line by line.
        sheet.Widget.StandsApart = true;
        return sheet;
    }

    /// <summary>Something for a tab to stand for. The type argument only gives each page a class of its own.</summary>
    private sealed class BarePage<T>(PageID id) : BaseMenuPageUI
    {
        public override PageID ID => id;

        public override bool ShowCurrency => true;

        public override OverlayTopShopState ShopButtonState => OverlayTopShopState.Show;

        /// <summary>
        /// Of the five pages only Trials is locked, so that the bar is drawn with a locked tab
        /// beside open ones.
        /// </summary>
        public override bool IsUnlocked => id != PageID.Trials;

        /// <summary>
        /// Seasons alone reports notifications, two of them; zero on the other pages lets the bar
        /// show tabs with and without a count.
        /// </summary>
        public override int Notifications => id == PageID.Seasons ? 2 : 0;

        protected override void HandleInitialize() => this.With(Kit.PageHeader(Terms.TabHome));
    }
}
