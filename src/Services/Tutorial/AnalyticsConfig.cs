using Nolu.Analytics;

namespace Nolu.Tutorial;

/// <summary>Names and targets of the tutorial events.</summary>
public static class AnalyticsConfig
{
    public const string EventTutorial = "tutorial";
    public const string EventTutorialStep = "tutorialStep";
    public const string EventPropertyTutorialVersion = "tutorialVersion";
    public const string EventPropertyTutorialState = "tutorialState";
    public const string EventPropertyTutorialName = "tutorialName";
    public const string EventPropertyTutorialStep = "tutorialStepState";

    public const Platform EventTutorialTarget = Platform.None;
}
