/*
 * Builds the dialog for one announcement, ending in a single answer button: a survey button when
 * the announcement carries a survey, a plain confirm otherwise.
 */
using Game.Outside.Announcements;

namespace Game.Screens.Meta.Announcements;

public sealed partial class AnnouncementPopupUI
{
    private const float IconSize = 88;

    public AnnouncementPopupUI(AnnouncementData announcement) => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        Kit.Icon(Icons.Mail, Palette.Progress, IconSize),
        Kit.Heading(announcement.title),
        Kit.Body(announcement.text),
        Kit.Buttons(announcement.survey is { } survey
            ? SurveyButton(survey)
            : Kit.PrimaryButton(Terms.AnnouncementGotIt, OnPressGotIt)));

    /// <summary>The popup of one announcement, to queue.</summary>
    public static Template<AnnouncementPopupUI> For(AnnouncementData announcement) =>
        new($"Announcement {announcement.id}", () => new(announcement));

    private SurveyButtonUI SurveyButton(SurveyData survey)
    {
        var button = new SurveyButtonUI(survey);
        // The survey button marks the announcement as seen by itself, so the popup only has to
        // close; calling OnPressGotIt here would answer the next one too.
        button.OnAnswered += StartClose;
        return button;
    }
}
