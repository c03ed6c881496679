/*
 * Fills the shared completion banner with a challenge's icon, sound, heading and text. The
 * template builds the popup through its factory, and Initialize then takes the line from the
 * context that was queued with it.
 */
using Game.Goals.Challenges;
using Game.Menus.Notices;
using Nolu.Audio;

namespace Game.Screens.Run.Completions;

/// <summary>The run has met what the player's challenge asks.</summary>
public sealed class ChallengeCompletePopupUI : CompletionPopupUI
{
    public static readonly InGamePopupTemplate Template = new("Challenge done", priority: 10, () => new ChallengeCompletePopupUI());

    private ChallengeCompletePopupUI()
        : base(Icons.Missions, Palette.Gem)
    {
        SoundEffect = AudioSampleID.UI_ChallengePopupComplete;
        Heading.Text = Terms.ChallengeDone;
    }

    public override void Initialize(BaseInGamePopupContext? popupContext, Action onClose)
    {
        // With a missing context or one of another type, the line keeps what it had and the banner
        // still opens.
        if (popupContext is ChallengePopupContext { Challenge: var challenge })
            Line.Text = challenge.UIText;
        base.Initialize(popupContext, onClose);
    }
}

/// <summary>The challenge that a banner tells of.</summary>
public sealed class ChallengePopupContext(BaseChallenge challenge) : BaseInGamePopupContext
{
    public BaseChallenge Challenge => challenge;
}
