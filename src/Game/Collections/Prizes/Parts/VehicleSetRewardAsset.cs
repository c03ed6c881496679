/*
 * Unlocks a bike and a wheel named together in one extra data text, working on the two collections
 * of the garage service. CanProcessReward is stricter than OnGain: it wants both parts locked,
 * while a grant takes whichever is still new.
 */
using Game.Collections.Garage;
using Game.Collections.Prizes.ExtraData;
using Game.Foundation.Settings;
using Game.Menus.RewardViews;
using Game.Runs;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Parts;

/// <summary>Gives a bike together with a wheel; either may be owned already.</summary>
public sealed class VehicleSetRewardAsset : GameRewardAsset
{
    public required GameRewardUIData uiData;

    public override string UniqueName => RewardNames.VehicleSet;

    public override bool IsUniqueReward => true;

    private static VehicleService Garage => VehicleService.Instance;

    /// <summary>Only while neither of the two is owned.</summary>
    public override bool CanProcessReward(RewardDefinition reward) =>
        VehicleSetRewardExtraData.TryParse(reward.extraData, out var set)
        && !Garage.VehicleCollection.IsUnlocked(set.vehicleID)
        && !Garage.WheelCollection.IsUnlocked(set.wheelID);

    public override bool UseMetaCardElement(RewardDefinition reward) => true;

    /// <summary>In the theme of the mode that is loaded.</summary>
    public override VehicleUI SpawnUI(Node parent, RewardDefinition reward)
    {
        VehicleSetRewardExtraData.TryParse(reward.extraData, out var set);
        var view = VehicleRewardAsset.VehiclePrefab.Spawn(parent);
        view.Node.LocalScale = Vector2.One;
        // Takes the theme from the current game mode, where VehicleRewardAsset uses the active
        // one.
        var theme = GameSettings.Themes.GetTheme(GameplayController.Instance.CurrentGameMode.ThemeID);
        view.Set(set.vehicleID, set.wheelID, theme);
        view.Title?.SetText(set.vehicleID.ToString());
        return view;
    }

    /// <returns>How many of the two were new.</returns>
    protected override uint OnGain(uint amount, string source, string placement, string? additionalInfo)
    {
        if (!VehicleSetRewardExtraData.TryParse(additionalInfo, out var set))
            return 0;

        // Both unlocks run before the sum, so a refused bike does not stop the wheel. With the
        // bike owned and the wheel new, the result is 0 + 1 = 1.
        var bike = Garage.VehicleCollection.UnlockThroughReward(set.vehicleID);
        var wheel = Garage.WheelCollection.UnlockThroughReward(set.wheelID);
        return (bike ? 1u : 0) + (wheel ? 1u : 0);
    }
}
