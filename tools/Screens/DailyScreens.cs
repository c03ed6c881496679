using Game.Foundation.Save;
using Game.Goals.DailyLogin;
using Game.Menus.Home;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Screens.Meta.DailyLogin;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The daily login in its first, a later and a completed week, and the free gift's tile when it is due.</summary>
internal sealed class DailyScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("daily-login", game =>
        {
            ClaimDays(game, 0);
            DailyLoginPopupUI.Template.ShowPopup();
        }) { Settle = 1 },
        new("daily-login-week-two", game =>
        {
            ClaimDays(game, 9);
            DailyLoginPopupUI.Template.ShowPopup();
        }) { Settle = 1.2f },
        new("daily-login-completed", game =>
        {
            ClaimDays(game, DailyLoginSystem.Instance.RewardTrack.NumberOfSteps + 2);
            DailyLoginPopupUI.Template.ShowPopup();
        }) { Settle = 1.2f },
        new("home-gift-due", game =>
        {
            GameDataHandler.Instance.FreeGiftProgress.timer = float.MaxValue;
            game.Host.Run(0.1);
            UI.Instance.GetPage<HomePageUI>()?.RefreshHomeWidgets();
        }),
    ];

    /// <summary>
    /// Claims the days one after another, as on as many days, and closes the popups of what they gave. Frames then
    /// pass, as they would before the player opened the daily login, so that these claims, each of which is saved, and
    /// the closing of their popups are not taken for the cost of opening it: the last frame before the opening counts
    /// towards it.
    /// </summary>
    private static void ClaimDays(HeadlessGame game, int days)
    {
        var dailies = DailyLoginSystem.Instance;
        for (var day = 0; day < days; day++)
        {
            dailies.State.nextDailyLoginReward = 0;
            dailies.GainDailyReward();
        }

        dailies.State.nextDailyLoginReward = 0;
        foreach (var popup in SceneManager.FindAll<PopupUI>())
            popup.Close();
        game.Host.Tick(2);
    }
}
