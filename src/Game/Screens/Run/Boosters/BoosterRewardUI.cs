using Game.Menus.RewardViews;
using Game.Runs.Boosters;

namespace Game.Screens.Run.Boosters;

/// <summary>A booster, over how many of it a reward gives.</summary>
public sealed class BoosterRewardUI : BaseRewardDefinitionUI
{
    public static readonly Template<BoosterRewardUI> Template = new("Booster", () => new());

    private readonly BoosterIconUI valueIcon;

    public BoosterRewardUI() => this.With(Captioned(valueIcon = new BoosterIconUI(), Title = Kit.Number()));

    /// <param name="id">The booster type's number or name. For any other text there is no picture.</param>
    public void SetValues(int amount, string? id)
    {
        Title?.SetNumber(amount, prefix: "+");
        if (!Enum.TryParse<BoosterType>(id, out var type) || type == BoosterType.INVALID || !Enum.IsDefined(type))
            return;

        var booster = BoosterManager.Instance.GetBoosterUIData(type);
        valueIcon.Show(booster, booster.nameExtraInfo);
    }
}
