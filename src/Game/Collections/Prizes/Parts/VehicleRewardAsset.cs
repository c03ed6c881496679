/*
 * Gives a bike named by the reward's extra data, going straight to the bike collection instead of
 * through BaseVehiclePartReward. CanProcessReward tells whether the bike is known and still
 * locked, OnGain unlocks it, and the spawn methods for bonuses, track steps and the season track
 * all build on SpawnUI.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Prizes.ExtraData;
using Game.Menus.RewardViews;
using Game.Runs;
using Nolu.Logging;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Parts;

/// <summary>Gives one named bike, without showing it off.</summary>
public sealed class VehicleRewardAsset : GameRewardAsset, ILogControl
{
    /// <summary>
    /// VehicleSetRewardAsset spawns from this template too, so a change here shows in both rewards.
    /// </summary>
    public static readonly Template<VehicleUI> VehiclePrefab =
        new("Bike", () => new() { CanUseParticleEffect = true });

    public required GameRewardUIData uiData;

    public string LogCategory => UniqueName;

    public override string UniqueName => RewardNames.Vehicle;

    public override bool IsUniqueReward => true;

    private static VehicleCollection Bikes => VehicleService.Instance.VehicleCollection;

    /// <summary>
    /// The order matters: the id means something only once parsing succeeds, and ownership is asked
    /// only about a bike the database holds.
    /// </summary>
    public override bool CanProcessReward(RewardDefinition reward) =>
        VehicleRewardExtraData.TryParse(reward.extraData, out var id)
        && Bikes.Database.ContainsKey(id)
        && !Bikes.IsUnlocked(id);

    public override bool UseMetaCardElement(RewardDefinition reward) => true;

    /// <summary>On solid wheels, in the theme of the moment.</summary>
    public override VehicleUI SpawnUI(Node parent, RewardDefinition reward)
    {
        // The result is not checked, so a view comes back whatever the text holds, whereas
        // ThemeRewardAsset returns null.
        VehicleRewardExtraData.TryParse(reward.extraData, out var id);
        var view = VehiclePrefab.Spawn(parent);
        view.Node.LocalScale = Vector2.One;
        view.Set(id, WheelID.Solid, GameplayController.Instance.ActiveTheme);
        view.Title?.SetText(id.ToString());
        return view;
    }

    public override VehicleUI SpawnBonusRewardUI(Node parent, RewardDefinition reward) => SpawnUI(parent, reward);

    public override void SpawnRewardTrackStepUI(Node parent, RewardTrack rewardTrack, RewardTrack.Step step) =>
        SpawnUI(parent, step);

    /// <summary>The bike on solid wheels in the frame of its rarity, over the step's amount.</summary>
    public override BaseRewardDefinitionUI? SpawnSeasonRewardTrackUI(
        Node parent, RewardTrack rewardTrack, RewardTrack.Step step) =>
        VehicleRewardExtraData.TryParse(step.extraData, out var id) && Bikes.Database.TryGetValue(id, out var bike)
            ? SeasonPartItemUI.Spawn(parent, bike, step.amount, holder => SpawnUI(holder, step))
            : null;

    /// <summary>
    /// Counts 1 for a bike newly unlocked and 0 for unreadable text or a refused unlock, whatever
    /// the amount.
    /// </summary>
    protected override uint OnGain(uint amount, string source, string placement, string? additionalInfo) =>
        VehicleRewardExtraData.TryParse(additionalInfo, out var id) && Bikes.UnlockThroughReward(id) ? 1u : 0u;
}
