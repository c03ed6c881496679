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

/// <summary>What the main scene is made of. Components that tie in execution order start in the order listed.</summary>
internal static class MainScene
{
    public static void Build(Node root)
    {
        var music = new MusicSettings { menuMusic = SoundBank.MenuMusic, gameplayMusic = SoundBank.GameplayMusic };
        root.AddChild(new MusicManager(music));
        root.AddChild(new AnalyticsPlaytimeTracker());
        root.AddChild(new OnlineChecker());
        root.AddChild(new TimeManager());
        root.AddChild(new PackedMaterialHandler());
        root.AddChild(new EffectController());
        var gameplay = root.AddChild(new GameplayController());
        root.AddChild(new GhostRecorder(gameplay));
        var rainbow = root.AddChild(new RainbowTheming(gameplay.ThemeProgressHandler));
        gameplay.OnModeEnded += _ => rainbow.Deactivate();
        root.AddChild(new ReviveController());
        root.AddChild(new ChallengePopupController());
        root.AddChild(MenuShell.Build());
        root.AddChild(new NotificationScheduler(Load<SkarvoNotificationSettings>("settings/reminders.yaml")));
    }
}
