/*
 * Shows what the current starter round unlocks, as either a feature icon or a bike view in the
 * same picture space, with a line of text beside it. Open asks the mission system for the unlock
 * and passes it to ShowFeature or ShowBike, and anything else ends in Hide. Each path returns
 * whether the header is visible, and each must hide what the other path may have left showing.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Theming;
using Game.Goals.Missions;
using Game.Menus;
using Game.Menus.RewardViews;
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
    /// <summary>
    /// Set together with spawnedFor: the view and the bike it was made for. Both are null until a
    /// bike is first shown.
    /// </summary>
    private BaseRewardDefinitionUI? spawnedUI;
    private VehicleID? spawnedFor;

    /// <summary>
    /// The height is the picture's side plus the row's small padding above and below it.
    /// </summary>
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
    public bool Open()
    {
        if (!MissionSystem.HasInstance || MissionSystem.Instance.CompletedStarterMissions)
            return Hide();

        var round = MissionSystem.Instance.GetStarterMissionIndex().current;
        // The bike is tested first, so a round that unlocks both a bike and a feature shows the
        // bike.
        return MissionSystem.Instance.GetStarterRoundUnlock(round) switch
        {
            { Vehicle: { } bike } => ShowBike(bike),
            { Feature: { } feature } => ShowFeature(feature.metaIcon, feature.metaNameTerm),
            _ => Hide(),
        };
    }

    /// <summary>A feature, with its icon and its name.</summary>
    public bool ShowFeature(Sprite? featureIcon, Wording featureName)
    {
        Node.SetActive(true);
        spawnedUI?.Shown(false);
        newFeatureTag.Shown(true);
        // Without a sprite the icon is hidden, and only the name tells what is unlocked.
        icon.Shown(featureIcon is not null);
        if (featureIcon is not null)
            icon.Sprite = featureIcon;

        descriptionText.Text = Terms.MissionUnlocks.With(featureName);
        return true;
    }

    /// <summary>A bike, on solid wheels in its category's colours. The view is kept between openings.</summary>
    public bool ShowBike(VehicleID id)
    {
        newFeatureTag.Shown(false);
        icon.Shown(false);
        // An id the database does not know hides the whole header.
        if (!VehicleService.Instance.VehicleCollection.Database.TryGetValue(id, out var bike))
            return Hide();

        Node.SetActive(true);
        descriptionText.Text = Terms.MissionUnlocks.With(bike.Name);
        // The view is rebuilt only for another bike. The old one is destroyed first, or it would
        // remain in the holder beside the new one.
        if (spawnedUI is null || spawnedFor != id)
        {
            spawnedUI?.Node.Destroy();
            var view = new VehicleUI();
            rewardHolder.With(view.Fill());
            view.Set(id, WheelID.Solid, Themes.Instance.GetCategoryTheme(bike.Category));
            (spawnedUI, spawnedFor) = (view, id);
        }

        // Needed for a kept view too, since ShowFeature or Hide may have hidden it since.
        spawnedUI.Shown(true);
        return true;
    }

    /// <summary>Where the round unlocks nothing to show, the header stands aside.</summary>
    private bool Hide()
    {
        spawnedUI?.Shown(false);
        Node.SetActive(false);
        return false;
    }

    protected override void HandleInitialize()
    {
    }
}
