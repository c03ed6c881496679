/*
 * Supplies the shots of the shared message popups, the loading spinner and a toast: each pairs a
 * name, which becomes part of its pictures' file names, with an action that opens the popup in a
 * game already launched.
 */
using Game;
using Game.Menus.Messages;
using Game.Menus.Overlays;

namespace Skarvo.Tools.Screens;

/// <summary>The popups and overlays that every feature shares.</summary>
internal sealed class MenuScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("message", _ => MessagePopupController.Instance.OpenMessage(Terms.TabMissions, Terms.ToastComingSoon)),
        new("message-question", _ => MessagePopupController.Instance.OpenQuestion(
            Terms.ToastNotEnoughGems, Terms.ToastComingSoon, Terms.Yes, Terms.No, _ => { })),
        new("message-error", _ => MessagePopupController.Instance.OpenError(Terms.TabStore, Terms.ToastOffline)),
        new("spinner-and-toast", _ =>
        {
            // Both are opened in one shot, so a single picture shows them together.
            LoadingIndicator.Instance.TryOpen();
            GameToastController.ShowFeatureUnavailableWhileOfflineToast(Vector2.Zero);
        }),
    ];
}
