/*
 * Turns a reward's extra data into a theme id, then checks, shows or unlocks that theme through
 * the gameplay controller's progress handler. The id is parsed afresh at each of these steps, and
 * text that fails to parse is refused, shown as nothing, or granted as 0.
 */
using Game.Collections.Prizes.ExtraData;
using Game.Foundation.Theming;
using Game.Menus.RewardViews;
using Game.Runs;
using Nolu.Logging;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Parts;

/// <summary>Gives one colour theme.</summary>
public sealed class ThemeRewardAsset : GameRewardAsset
{
    public static readonly Template<ThemeRewardUI> RewardPrefab = new("Theme", () => new());

    public required GameRewardUIData uiData;

    public override string UniqueName => RewardNames.Theme;

    public override bool IsUniqueReward => true;

    private static ThemeProgressHandler Progress => GameplayController.Instance.ThemeProgressHandler;

    public override bool CanProcessReward(RewardDefinition reward) =>
        ThemeRewardExtraData.TryParse(reward.extraData, out var id) && !Progress.IsUnlocked(id);

    public override bool UseMetaCardElement(RewardDefinition reward) => true;

    /// <summary>None for a text that names no theme.</summary>
    public override ThemeRewardUI? SpawnUI(Node parent, RewardDefinition reward)
    {
        // Parsed before the spawn, so a failure leaves nothing behind under the parent.
        if (!ThemeRewardExtraData.TryParse(reward.extraData, out var id))
        {
            DevLog.LogError("ThemeRewardUI", $"could not parse '{reward.extraData}'");
            return null;
        }

        var view = RewardPrefab.Spawn(parent);
        view.Set(id);
        return view;
    }

    protected override uint OnGain(uint amount, string source, string placement, string? additionalInfo)
    {
        // The count is 1 only if UnlockTheme reports success; the amount passed in plays no part.
        if (ThemeRewardExtraData.TryParse(additionalInfo, out var id))
            return Progress.UnlockTheme(id) ? 1u : 0;

        DevLog.LogError(UniqueName, "Could not find the ThemeID, please check the rewards");
        return 0;
    }
}
