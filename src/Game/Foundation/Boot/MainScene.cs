/*
 * Builds the main scene as a lazy iterator: each step adds a node to the root and yields it, and
 * the next part is not constructed until the caller asks for it. GameplayController comes before
 * the ghost recorder and the rainbow theming, which are built from it.
 */
using Game.Foundation.Connectivity;
using Game.Foundation.Sound;
using Game.Foundation.Theming;
using Game.Foundation.Timekeeping;
using Game.Menus;
using Game.Motorbike.Effects;
using Game.Motorbike.Music;
using Game.Notifications;
using Game.Runs;
using Game.Runs.Ghosts;
using Game.Runs.Revive;
using Game.Screens.Run.Completions;
using SkarvoAnalytics;
using static Skarvo.Platform.Authoring.ContentLoader;

namespace Game.Foundation.Boot;

/// <summary>
/// What the main scene is made of, a part at a time. Components that tie in execution order start in the order listed.
/// </summary>
internal static class MainScene
{
    public static IEnumerable<Node> Build(Node root)
    {
        // Runs when the first part is asked for, not when Build is called.
        var music = new MusicSettings { menuMusic = SoundBank.MenuMusic, gameplayMusic = SoundBank.GameplayMusic };
        yield return root.AddChild(new MusicManager(music));
        yield return root.AddChild(new AnalyticsPlaytimeTracker());
        yield return root.AddChild(new OnlineChecker());
        yield return root.AddChild(new TimeManager());
        yield return root.AddChild(new PackedMaterialHandler());
        yield return root.AddChild(new EffectController());
        var gameplay = root.AddChild(new GameplayController());
        yield return gameplay;
        yield return root.AddChild(new GhostRecorder(gameplay));
        var rainbow = root.AddChild(new RainbowTheming(gameplay.ThemeProgressHandler));
        // Hooked up before the yield, so the caller gets the rainbow with its switch-off already
        // in place.
        gameplay.OnModeEnded += _ => rainbow.Deactivate();
        yield return rainbow;
        yield return root.AddChild(new ReviveController());
        yield return root.AddChild(new ChallengePopupController());
        // The menu's parts are passed on singly, so the caller can pause between them too.
        foreach (var part in MenuShell.Build(root))
            yield return part;
        yield return root.AddChild(new NotificationScheduler(Load<SkarvoNotificationSettings>("settings/reminders.yaml")));
    }
}
