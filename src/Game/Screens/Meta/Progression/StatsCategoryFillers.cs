using Game.Goals.Achievements;
using Game.Menus.Pages;
using Game.Screens.Meta.Collection;

namespace Game.Screens.Meta.Progression;

/// <summary>The achievements: its dot counts the ranks waiting to be claimed.</summary>
public sealed class AchievementStatcCategoryFillerComponent(StatsFillerData data) : StatsCategoryFillerComponent(data)
{
    // TODO(missions): 0 until every starter-mission round is completed
    public override int Notifications => AchievementsService.Instance.ClaimableStepsCount;
}

/// <summary>The challenges, locked with the missions.</summary>
public sealed class ChallengeStatsCategoryFillerComponent(StatsFillerData data) : StatsCategoryFillerComponent(data)
{
    public override int Notifications => 0;

    // TODO(missions): the locked line while the meta feature Missions is locked, with its unlock round
    protected override bool CheckForProgressInfoFormatOverride() => false;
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

    // TODO(missions): the locked line while the meta feature Levels is locked, and a press then opens the Seasons page
    protected override bool CheckForProgressInfoFormatOverride() => false;
}
