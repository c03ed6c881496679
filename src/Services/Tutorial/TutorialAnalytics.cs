using Nolu.Analytics;
using Nolu.Lifecycle;

namespace Nolu.Tutorial;

/// <summary>Reports tutorials and their steps. The state among the parameters tells what happened.</summary>
internal sealed class TutorialAnalytics(TutorialService tutorialService)
{
    private readonly AnalyticsService analytics =
        Core.GetService<AnalyticsService>() ?? throw new NullReferenceException("Analytics is missing");

    public void LogTutorial(BaseTutorial tutorial) =>
        Send(AnalyticsConfig.EventTutorial, CreateEventParameters(tutorial, isStep: false));

    public void LogTutorialStep(BaseTutorial tutorial) =>
        Send(AnalyticsConfig.EventTutorialStep, CreateEventParameters(tutorial, isStep: true));

    public Dictionary<string, object> CreateEventParameters(BaseTutorial tutorial, bool isStep)
    {
        var parameters = new Dictionary<string, object>
        {
            [AnalyticsConfig.EventPropertyTutorialVersion] = tutorialService.VersionNumber,
            [AnalyticsConfig.EventPropertyTutorialName] = tutorial.AnalyticsName,
        };
        if (isStep)
            tutorial.AddStepAnalyticsEventParameters(parameters);
        else
            tutorial.AddAnalyticsEventParameters(parameters);
        return parameters;
    }

    private void Send(string name, Dictionary<string, object> parameters) =>
        analytics.SendEvent(name, parameters, AnalyticsConfig.EventTutorialTarget);
}
