using Game.Foundation.Settings;
using Game.Goals.Challenges;
using Game.Goals.DailyLogin;
using Game.Goals.Missions;
using Skarvo.Platform.Drawing;

namespace Game.Collections.Parts;

/// <summary>The catalogue entry of a bike.</summary>
public sealed class VehicleData : BasePartData<VehicleID>
{
    public VehiclePropertiesFlag vehicleProperties;
    public required VehicleGraphics graphics;

    public bool IsHidden => vehicleProperties.HasFlag(VehiclePropertiesFlag.Hidden);

    public bool IsRVEnabled => vehicleProperties.HasFlag(VehiclePropertiesFlag.RVEnabled);

    /// <summary>The first challenge whose reward is this bike, or none.</summary>
    public BaseChallengeAsset? UnlockedByChallenge => GameSettings.Challenges.GetVehicleUnlockChallenge(id);

    public bool IsLinkedToChallenge => UnlockedByChallenge is not null;

    /// <summary>A starter round gives it, so no roll may.</summary>
    public bool IsPartOfMissionReward => MissionSystem.HasInstance
        && MissionSystem.Instance.Settings.starterMisisonList.Exists(round =>
            MissionStarterHandler.TryGetStageVehicle(round.stageReward, out var bike) && bike == id);

    /// <summary>Whether a step of the login track gives this bike.</summary>
    public bool IsLinkedToDailyReward =>
        DailyLoginSettings.HasInstance && DailyLoginSettings.Instance.IsVehiclePartOfReward(id);

    public override bool IsRollable => !IsHidden && !IsLinkedToChallenge && !IsRVEnabled && !IsPartOfMissionReward;

    public override bool IsVisibleIfLocked => category != VehicleCategory.Race && !IsHidden;

    public override Sprite? PreviewVisual => null;
}
