using Game.Menus.Bursts;
using Game.Menus.Pages;
using Game.Outside.Announcements;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Platform.Devices;

namespace Game.Screens.Meta.Announcements;

/// <summary>
/// Answers the survey's announcement, pays its gems and opens the survey. Only the first click counts: a second would
/// pay again and answer the next announcement.
/// </summary>
public sealed class SurveyButtonUI : UIComponent
{
    public const string Source = "survey";
    public const string Placement = "Home";

    private readonly SurveyData surveyData;
    private bool clicked;

    public SurveyButtonUI(SurveyData survey)
    {
        surveyData = survey;
        this.With(Button = Kit.PrimaryButton(Terms.SurveyButton.With(survey.reward), OnClick).WithIcon(Icons.Gem));
    }

    public event Action? OnAnswered;

    public TextButton Button { get; }

    private void OnClick()
    {
        if (clicked)
            return;

        clicked = true;
        AnnouncementService.Instance.SeenCurrentAnnouncementInQueue();
        CurrencyService.Instance.Medium.Gain(surveyData.reward, Source, Placement);

        // The gems are the player's the moment they fly.
        Core.Running.Save();
        if (surveyData.reward > 0)
            UI.Instance.GemSpawner.Spawn(Button.Widget.Centre, GemParticle.OwnRate, amount: surveyData.reward);
        Application.OpenLink(surveyData.link);
        OnAnswered?.Invoke();
    }
}
