using Game.Goals.Achievements;
using Game.Goals.MetaFeatures;
using Game.Goals.Missions;
using Game.Menus.Pages;
using Game.Screens.Meta.Collection;

namespace Game.Screens.Meta.Progression;

/// <summary>The achievements: its dot counts the ranks waiting to be claimed.</summary>
public sealed class AchievementStatcCategoryFillerComponent(StatsFillerData data) : StatsCategoryFillerComponent(data)
{
    /// <summary>0 until every starter-mission round is completed.</summary>
    public override int Notifications =>
        MissionSystem.StarterRoundsOver ? AchievementsService.Instance.ClaimableStepsCount : 0;
}

/// <summary>The challenges, locked with the missions.</summary>
public sealed class ChallengeStatsCategoryFillerComponent(StatsFillerData data) : StatsCategoryFillerComponent(data)
{
    public override int Notifications => 0;

    protected override bool CheckForProgressInfoFormatOverride() => ShowLockedLine(MetaFeatureType.Missions);
}

/// <summary>The garage, opened on its authored tab.</summary>
public sealed class CollectionStatsCategoryFillerComponent(StatsFillerData data) : StatsCategoryFillerComponent(data)
{
    public override int Notifications => 0;

    protected override void OnPress()
    {
        if (LinkedPage != PageID.Invalid && UI.Instance.GetPage(LinkedPage) is not null)
            UI.Instance.GoToPage(LinkedPage, new CollectionPageContextUI { startingTab = Data.collectionTab });
    }
}

/// <summary>The endless track's chunks.</summary>
public sealed class EndlessStatsCategoryFillerComponent(StatsFillerData data) : StatsCategoryFillerComponent(data)
{
    public override int Notifications => 0;
}

/// <summary>The timed levels, locked with their meta feature; while locked, a press leads to the missions.</summary>
public sealed class LevelsStatsCategoryFillerComponent(StatsFillerData data) : StatsCategoryFillerComponent(data)
{
    public override int Notifications => 0;

    protected override bool CheckForProgressInfoFormatOverride() => ShowLockedLine(MetaFeatureType.Levels);

    /// <summary>While the levels are locked, a press leads to the missions, which unlock them.</summary>
    protected override void OnPress()
    {
        if (MetaFeature.IsFeatureUnlocked(MetaFeatureType.Levels))
            base.OnPress();
        else if (UI.Instance.GetPage(PageID.Seasons) is not null)
            UI.Instance.GoToPage(PageID.Seasons);
    }
}
