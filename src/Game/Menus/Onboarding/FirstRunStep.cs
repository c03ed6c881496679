namespace Game.Menus.Onboarding;

/// <summary>What the first-run tutorial is waiting for. Analytics report the names.</summary>
public enum FirstRunStep
{
    Inactive,
    AwaitRunStart,
    AwaitPlayerReady,
    HoldToAccelerate,
    AwaitJumpApex,
    HoldToFlip,
    LandSafely,
    ValidateLanding,

    /// <summary>The extended variant's further chunks are being ridden.</summary>
    ContinueTutorial,
    Done,
}
