/*
 * Declares the scenes and the way between them: Boot creates the core and gives the splash two
 * timed loads, one to Consent and one to Main, and Consent loads Main once its screen has been
 * accepted and has left.
 */
using Game.Foundation.Cloud;
using Game.Menus;
using Game.Screens.Meta.Consent;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Outside;

namespace Game.Foundation.Boot;

/// <summary>The three scenes: from boot to the main game, by way of consent until the player has given it.</summary>
public static class GameScenes
{
    public static readonly Scene Boot = new("Boot", BuildBoot);
    public static readonly Scene Consent = new("Consent", BuildConsent);
    /// <summary>
    /// Built in parts, since MainScene.Build yields its nodes one by one.
    /// </summary>
    public static readonly Scene Main = Scene.InParts("MainGame", MainScene.Build);

    private static void BuildBoot(Node root)
    {
        var delay = ContentLoader.Load<BootSettings>("settings/boot.yaml").splashDelay;
        var coreBehaviour = new GameCoreBehaviour(GameCore.Create());
        var splash = new WexaSplash(new LoadNextSceneAfter(Consent, delay), new LoadNextSceneAfter(Main, delay));

        root.AddChild(new TransitionOverlay());
        root.AddChild(
            new GameInitializer(new CloudSaveSystem(coreBehaviour.Core, new CloudFolder()), coreBehaviour, splash));
    }

    private static void BuildConsent(Node root)
    {
        var loader = root.AddChild(new GoToScene());
        var screen = new ConsentScreen_UI();
        // Subscribed before the screen joins the scene, because its OnStart raises the event at
        // once when consent is already there.
        screen.OnConsentGiven += () => screen.Leave(then: () => loader.GoToAsync(Main));
        root.AddChild(new UICanvas(CanvasOrder.Pages, screen));
    }
}
