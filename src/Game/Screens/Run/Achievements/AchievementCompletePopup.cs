/*
 * Tells the player during a run that an achievement has reached a rank. The context carries the
 * achievement's track to the popup, whose constructor builds an empty banner. Initialize then
 * fills in the title and both medals from the track and the achievement settings.
 */
using Game.Goals.Achievements;
using Game.Menus.Notices;
using Nolu.Audio;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Achievements;

/// <summary>What the achievement notice is about: the achievement that reached a rank.</summary>
public sealed class AchievementCompletePopupUpContext(IAchievementTrack track) : BaseInGamePopupContext
{
    public IAchievementTrack Track => track;
}

/// <summary>A notice over the run that an achievement has reached a rank: its title, and its old and new medal.</summary>
public sealed class AchievementCompletePopup : InGamePopupUI
{
    public static readonly InGamePopupTemplate Template = new("AchievementComplete", 10, () => new AchievementCompletePopup());

    private const float MedalSize = 56;

    /// <summary>Below the score and the callouts, above the bike.</summary>
    private const float BannerTop = 480;

    private readonly Label text;
    private readonly Image icon;
    private readonly Image iconOld;

    public AchievementCompletePopup()
    {
        TransitionDelay = 1.5f;
        SoundEffect = AudioSampleID.UI_RewardTrackProgress;
        Banner = Kit.Glass().With(Kit.Row(Space.Medium,
                iconOld = new Image(Icons.Medal) { PreserveAspect = true }.Size(MedalSize, MedalSize),
                Kit.Icon(Icons.Next, Palette.Quiet, Space.Large),
                icon = new Image(Icons.Medal) { PreserveAspect = true }.Size(MedalSize, MedalSize),
                text = Kit.Text(TypeStyles.Name).Aligned(TextAlign.Left))
            .Padding(Space.Large, Space.Small)).Top(BannerTop).CentreX();
    }

    public string Text => text.Shown;

    public Sprite? Medal => icon.Sprite;

    /// <summary>
    /// Null while the old medal is hidden, which is the case for a first rank.
    /// </summary>
    public Sprite? OldMedal => iconOld.Node.ActiveSelf ? iconOld.Sprite : null;

    public override void Initialize(BaseInGamePopupContext? popupContext, Action onClose)
    {
        base.Initialize(popupContext, onClose);
        // With no context, or one of another kind, the base is still initialised but the banner
        // keeps its placeholder medals and no title.
        if (popupContext is not AchievementCompletePopupUpContext { Track: var track })
            return;

        var settings = AchievementsService.Instance.Settings;
        // The visuals are one ahead of this index: at 0 the new medal is visual 1 and the old one
        // visual 0. At -1 there was no earlier rank, so the new medal is visual 0 and the old one
        // is hidden.
        var reached = track.Track.PreviousStepIndex;
        text.Text = Terms.AchievementReached.With(track.TitleUI);
        icon.Sprite = settings.GetVisual(reached + 1)?.medal;
        iconOld.Sprite = reached < 0 ? null : settings.GetVisual(reached)?.medal;
        iconOld.Shown(reached >= 0);
    }
}
