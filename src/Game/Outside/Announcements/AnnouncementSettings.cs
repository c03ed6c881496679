using Game.Foundation.Conditions;
using Skarvo.Platform.Localization;

namespace Game.Outside.Announcements;

/// <summary>The announcements, in the order in which they are offered, and the conditions all of them share.</summary>
public sealed class AnnouncementSettings
{
    public SkarvoCondition[] generalConditions = [];
    public AnnouncementData[] announcements = [];
    public RandomAnnouncementGroup[] randomAnnouncementGroups = [];

    public bool MetConditions() => generalConditions.MetConditions();
}

/// <summary>One piece of news, with its own conditions; a survey invitation carries its survey.</summary>
public sealed class AnnouncementData
{
    public required string id;
    public required Term title;
    public required Term text;
    public SkarvoCondition[] conditions = [];

    /// <summary>Turns the popup's button into the survey's; none for plain news.</summary>
    public SurveyData? survey;
}

/// <summary>Announcements of which each player is shown only one.</summary>
public sealed class RandomAnnouncementGroup
{
    public AnnouncementData[] announcements = [];

    public IEnumerable<string> GetAnnouncementIDsExcept(int index) =>
        announcements.Where((_, i) => i != index).Select(announcement => announcement.id);

    public bool AlreadyChosenFromGroup(IEnumerable<string> ids) =>
        announcements.Any(announcement => ids.Contains(announcement.id));
}

/// <summary>A survey: its web address and the gems it pays.</summary>
public sealed class SurveyData
{
    public string link = "";
    public int reward;

    /// <summary>A survey is offered only with a web address.</summary>
    public bool HasLink => Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
