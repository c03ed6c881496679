using System.ComponentModel.DataAnnotations;
using Game.Menus.Onboarding.Overlay;
using Skarvo.Platform.Authoring;

namespace Game.Menus.Onboarding;

/// <summary>The authored side of the <see cref="FirstRunTutorial"/>.</summary>
public sealed class FirstRunTutorialSettings
{
    public required TutorialTextContent accelerateTextContent;

    /// <summary>Its message is given the flips made and the flips needed.</summary>
    public required TutorialTextContent flipTextContent;

    /// <summary>The send-off of the plain variant.</summary>
    public required TutorialTextContent finishedTextContent;

    [Range(1, 10)]
    public int flipsDuringTutorial = 2;

    /// <summary>The frame's velocity as the frozen bike is let go.</summary>
    public Vector2 extraReleaseVelocity;

    /// <summary>The degrees a second at which it is then turned onto its wheels.</summary>
    public float levellingSpeed = 600;

    /// <summary>Where the pressing hand is shown, in shares of the canvas.</summary>
    public Vector2 handFocusOnPosition;

    /// <summary>The world height that counts as the top of the first jump.</summary>
    public float minApexJumpHeight = 30;

    /// <summary>The seconds on both wheels that make a landing.</summary>
    public float minLandingValidationTime = 0.5f;

    /// <summary>The seconds after which a hold that has outlasted the freeze spins the bike again.</summary>
    public float holdResumeDelay = 1.5f;

    /// <summary>The seconds for which the last text stays up.</summary>
    public float endTutorialClearTextDelay = 2;

    /// <summary>In the order of play. The first is the first jump, and the only one of the plain variant.</summary>
    [MinLength(1)]
    public required FirstRunTutorialChunkData[] tutorialChunkData;

    public static FirstRunTutorialSettings Load() =>
        ContentLoader.Load<FirstRunTutorialSettings>("settings/tutorial.yaml");
}
