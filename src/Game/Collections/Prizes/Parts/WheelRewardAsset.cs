/*
 * Fits wheels into the one-part reward of BaseVehiclePartReward, with two departures: views take
 * the active theme, and a win opens no unlock popup.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Menus.RewardViews;
using Game.Runs;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Parts;

/// <summary>Gives one named wheel, without showing it off.</summary>
public sealed class WheelRewardAsset : BaseVehiclePartReward<WheelID, WheelData>
{
    public static readonly Template<WheelUI> RewardPrefab = new("Wheel", () => new());

    public override string UniqueName => RewardNames.Wheel;

    public override BaseVehiclePartCollection<WheelID, WheelData> Collection => VehicleService.Instance.WheelCollection;

    protected override ITemplate<BaseEffectRewardUI<WheelID>> UIPrefab => RewardPrefab;

    protected override WheelID Unreadable => WheelID.Invalid;

    /// <summary>
    /// OnGain still unlocks the wheel and returns 1; only the showcase is skipped.
    /// </summary>
    protected override bool ShowsUnlock => false;

    /// <summary>In the theme of the moment, rather than that of the wheel's rarity.</summary>
    public override WheelUI SpawnUI(Node parent, RewardDefinition reward)
    {
        var view = RewardPrefab.Spawn(parent);
        view.Set(GetExtraDataID(reward), GameplayController.Instance.ActiveTheme);
        return view;
    }

    /// <summary>
    /// Callers must not ask for this view. The season track does not pass through here, since the
    /// base builds its item with SpawnUI.
    /// </summary>
    public override void SpawnRewardTrackStepUI(Node parent, RewardTrack rewardTrack, RewardTrack.Step step) =>
        throw Unsupported();
}
