using Nolu.Lifecycle;
using Skarvo.Platform.Localization;

namespace Game.Menus.Overlays;

/// <summary>Shows short messages at a point of the canvas, such as the centre of the button that was pressed.</summary>
public sealed class GameToastController : SingletonBehaviour<GameToastController>
{
    public static void ShowToast(Wording message, Vector2 position) =>
        Instance.Node.AddChild(new GameToastNotification(message, position)).Initialize();

    public static void ShowNoAdAvailable(Vector2 position) => ShowToast(Terms.ToastNoAds, position);

    public static void ShowComingSoonToast(Vector2 position) => ShowToast(Terms.ToastComingSoon, position);

    public static void ShowNotEnoughGemsToast(Vector2 position) => ShowToast(Terms.ToastNotEnoughGems, position);

    public static void ShowFeatureUnavailableWhileOfflineToast(Vector2 position) =>
        ShowToast(Terms.ToastOffline, position);

    protected override void OnAttached() => this.Fill(Space.Margin);
}
