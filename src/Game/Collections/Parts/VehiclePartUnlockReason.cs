namespace Game.Collections.Parts;

/// <summary>Why a part is being unlocked, for analytics.</summary>
public enum VehiclePartUnlockReason
{
    None = 0,
    BoughtCollectionScreen = 1,
    BoughtWidget = 2,
    SpecialEventReward = 20,
    ChallengeReward = 21,
    AchievementReward = 22,
    Cheats = 50,
}
