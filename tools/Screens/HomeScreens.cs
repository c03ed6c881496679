/*
 * Arranges the home page, the settings and a sheet of reward views for their pictures. The home
 * shots change the shared services directly, such as the profile, the scores and the wallet, and
 * some then show the page again so that it is drawn with the new state. The settings shots click
 * their way in as a player does. RewardViews builds its sheet without any page, and the shot puts
 * it on a canvas of its own.
 */
using Game;
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Profiles;
using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Menus;
using Game.Menus.Look;
using Game.Menus.Pages;
using Game.Menus.RewardViews;
using Game.Runs.Boosters;
using Game.Runs.Scoring;
using Game.Screens.Run.Boosters;
using Nolu.Currency;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The home page, the settings, and the views and bursts of rewards.</summary>
internal sealed class HomeScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("home", _ => { }),
        new("home-new-best", _ =>
        {
            // Longest.Six leaves the 12,480 below as it is on a typical save and makes it 999,480
            // on the longest one.
            PlayerProfileSystem.Instance.TryUpdateProfileName("Konstantin Meyer");
            (ScoreSystem.Instance.HighScore, GameDataHandler.Instance.ShowNewHighScoreUI) = (Longest.Six(12_480), true);
            CurrencyService.Instance.Medium.Gain(9_000, "Screens");
            UI.Instance.ShowLastPage();
        }) { Settle = 1 },
        new("home-snow", _ =>
        {
            // December: the snow falls over the sky and the road, behind the bike and the page.
            FeatureSet.ChristmasModeEnabled = true;
            UI.Instance.ShowLastPage();
        }) { Settle = 3 },
        new("home-ticket-spent", _ => CurrencyService.Instance.EventTickets.Spend(1, "Screens")) { Settle = 1 },
        new("home-bursts", _ =>
        {
            // The three bursts start together, and the short settle time of this shot decides how
            // far they have come in the picture.
            UI.Instance.GemSpawner.Spawn();
            UI.Instance.LivesParticleSpawner.Spawn(new Vector2(160, 300), 8);
            UI.Instance.TicketsParticleSpawner.Spawn(new Vector2(560, 200), 8);
        }) { Settle = 0.45f },
        new("settings", game => game.Click(Terms.SettingsTile)),
        new("settings-languages", game => InSettings(game, Terms.SettingsLanguage)),
        new("settings-cloud", game => InSettings(game, Terms.CloudConnect)) { Settle = 2 },
        new("reward-views", _ =>
            SceneManager.Root.AddChild(new UICanvas(CanvasOrder.Popups, Kit.Backdrop(), RewardViews())))
        {
            IsSampler = true,
        },
    ];

    private static void InSettings(HeadlessGame game, Term line)
    {
        // The tile has to be clicked first, since the line to click next is one of the settings.
        game.Click(Terms.SettingsTile);
        game.Click(line);
    }

    private static Grid RewardViews()
    {
        var grid = new Grid(4, Space.Small).CentreY().Padding(Space.Margin);
        var theme = ActiveTheme.Current;

        var lastBike = VehicleService.Instance.VehicleCollection.All[^1];
        // The last bike is taken from the collection, so the sheet follows when bikes are added.
        // The invalid ID shows what the view makes of a bike that does not exist.
        foreach (var bike in (VehicleID[])[VehicleID.Skarvo, lastBike, VehicleID.Invalid])
            Cell(new VehicleUI()).Set(bike, theme);

        Cell(new VehicleUI()).Set(VehicleID.Random, WheelID.Random, theme);
        Cell(new WheelUI()).Set(WheelID.Invert, showTitle: true);
        Cell(new DeathEffectRewardUI()).Set(DeathEffectID.Classic, showTitle: true);
        Cell(new TailEffectRewardUI()).Set(TailEffectID.Classic, showTitle: false);
        var locked = Cell(new LandingEffectRewardUI());
        // The lock is set before the effect, so that Set already meets a locked view.
        locked.SetLocked(true);
        locked.Set(LandingEffectID.Classic, showTitle: true);

        foreach (var amount in (int[])[25, 100, 250, 1000])
            Cell(new MediumCurrencyRewardUI()).ShowBottomValue(amount);

        var gems = Cell(new MediumCurrencyRewardUI());
        gems.SetValue(25, isUnlocked: true, hideAmount: false);
        gems.SetRays(true);
        Cell(new RewardTrackMediumCurrencyUI()).SetValue(25, isUnlocked: true, hideAmount: false);
        Cell(new TicketCurrencyRewardUI()).SetUp();
        Cell(new TrophiesCurrencyRewardUI()).Initialize(30);
        Cell(new ThemeRewardUI()).Set(theme);
        Cell(new RandomVFXRewardUI());
        // The view takes the booster as text, here "Magnet"; nameof keeps that text in step with
        // the enum when a member is renamed.
        Cell(new BoosterRewardUI()).SetValues(2, nameof(BoosterType.Magnet));
        Cell(new BoosterRewardUI()).SetValues(3, nameof(BoosterType.InstantRevive));
        return grid;

        // Puts the view in a panel of fixed height, adds it to the grid and returns the view
        // itself, not the panel, in its own type. Callers can therefore set it up in the same
        // statement, and the order of the calls is the order of the cells.
        T Cell<T>(T view)
            where T : BaseRewardDefinitionUI
        {
            grid.With(Kit.Panel(view).Padding(Space.Small).Height(156));
            return view;
        }
    }
}
