/*
 * Turns a tutorial's progress into analytics events. The Log methods differ only in the targets
 * they pass and in whether they go through Send or SendStep, which fix the event name and have
 * CreateEventParameters build the data. The event name tells a tutorial from a step but not a
 * start from a skip or an end.
 */
using Nolu.Analytics;
using Nolu.Lifecycle;

namespace Nolu.Tutorial;

/// <summary>Reports tutorials and their steps. The state among the parameters tells what happened.</summary>
internal sealed class TutorialAnalytics(TutorialService tutorialService)
{
    /// <summary>
    /// Looked up during construction, which TutorialService.Initialize triggers, so a missing
    /// analytics service fails there and not at the first event.
    /// </summary>
    private readonly AnalyticsService analytics =
        Core.GetService<AnalyticsService>() ?? throw new NullReferenceException("Analytics is missing");

    public void LogTutorialStarted(BaseTutorial tutorial) =>
        Send(tutorial, AnalyticsConfig.EventTutorialBeginTarget);

    public void LogTutorialSkipped(BaseTutorial tutorial) =>
        Send(tutorial, AnalyticsConfig.EventTutorialSkipTarget);

    public void LogTutorialCompleted(BaseTutorial tutorial) =>
        Send(tutorial, AnalyticsConfig.EventTutorialEndTarget);

    public void LogTutorialStepStarted(BaseTutorial tutorial) =>
        SendStep(tutorial, AnalyticsConfig.EventTutorialStepStartTarget);

    public void LogTutorialStepSkipped(BaseTutorial tutorial) =>
        SendStep(tutorial, AnalyticsConfig.EventTutorialStepSkipTarget);

    public void LogTutorialStepCompleted(BaseTutorial tutorial) =>
        SendStep(tutorial, AnalyticsConfig.EventTutorialStepCompleteTarget);

    public Dictionary<string, object> CreateEventParameters(BaseTutorial tutorial, bool isStep)
    {
        // A new dictionary for each call. The tutorial then adds to this same instance, so its
        // entries can replace these two if the keys match.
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

    private void Send(BaseTutorial tutorial, Platform targets) =>
        analytics.SendEvent(AnalyticsConfig.EventTutorial, CreateEventParameters(tutorial, isStep: false), targets);

    /// <summary>
    /// The step event name and isStep: true belong together, since the flag picks which parameters
    /// the tutorial adds.
    /// </summary>
    private void SendStep(BaseTutorial tutorial, Platform targets) =>
        analytics.SendEvent(AnalyticsConfig.EventTutorialStep, CreateEventParameters(tutorial, isStep: true), targets);
}
