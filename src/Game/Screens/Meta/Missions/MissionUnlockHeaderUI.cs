using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Foundation.Theming;
using Game.Menus;
using Game.Menus.RewardViews;
using Nolu.Rewards;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Missions;

/// <summary>Over the starter missions: the feature or the bike that claiming the current round unlocks.</summary>
public sealed class MissionUnlockHeaderUI : GameBehaviorUI
{
    private const float PictureSide = 96;
    private const float DescriptionRoom = 64;

    private readonly Image icon;
    private readonly Stack rewardHolder;
    private readonly Label descriptionText;
    private readonly Badge newFeatureTag;
    private BaseRewardDefinitionUI? spawnedUI;
    private RewardDefinition? spawnedFor;

    public MissionUnlockHeaderUI() => this.Height(PictureSide + 2 * Space.Small).With(
        new Box(Palette.Raised, Corner.Panel).Edge(Palette.RaisedEdge).Fill(),
        Kit.Row(Space.Medium,
                new Stack(
                    icon = Kit.Icon(Icons.Star, Palette.Action, 64).Centre(),
                    rewardHolder = new Stack().Fill()).Size(PictureSide),
                Kit.Column(Space.Tiny,
                    newFeatureTag = Kit.Badge(Terms.MissionNewFeature, Palette.Action, fontSize: 22).Left(),
                    descriptionText = Kit.Text(TypeStyles.Name with { Wraps = true }).Aligned(TextAlign.Left).FillWidth()
                        .MaxHeight(DescriptionRoom)).Grow())
            .Fill(Space.Medium, Space.Small));

    public string Description => descriptionText.Shown;

    /// <summary>Shows what the current starter round unlocks.</summary>
    /// <returns>Whether the round unlocks anything the header can show.</returns>
    // TODO(missions): read the round, its stage reward and the feature of the next round from the mission system
    public bool Open() => false;

    /// <summary>A feature, with its icon and its name.</summary>
    public void ShowFeature(Sprite? featureIcon, Wording featureName)
    {
        spawnedUI?.Shown(false);
        newFeatureTag.Shown(true);
        icon.Shown(featureIcon is not null);
        if (featureIcon is not null)
            icon.Sprite = featureIcon;

        descriptionText.Text = Terms.MissionUnlocks.With(featureName);
    }

    /// <summary>A bike, on solid wheels in its category's colours. The view is kept between openings.</summary>
    public bool ShowBike(RewardDefinition reward)
    {
        newFeatureTag.Shown(false);
        icon.Shown(false);
        if (reward.GetGameRewardAsset() is null || !VehicleRewardExtraData.TryParse(reward.extraData, out var id)
            || !VehicleService.Instance.VehicleCollection.Database.TryGetValue(id, out var bike))
        {
            spawnedUI?.Shown(false);
            return false;
        }

        descriptionText.Text = Terms.MissionUnlocks.With(bike.Name);
        if (spawnedUI is null || spawnedFor != reward)
        {
            spawnedUI?.Node.Destroy();
            var view = new VehicleUI();
            rewardHolder.With(view.Fill());
            view.Set(id, WheelID.Solid, Themes.Instance.GetCategoryTheme(bike.Category));
            (spawnedUI, spawnedFor) = (view, reward);
        }

        spawnedUI.Shown(true);
        return true;
    }

    protected override void HandleInitialize()
    {
    }
}
