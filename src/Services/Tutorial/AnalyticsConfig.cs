/*
 * Builds the names of tutorial events and their properties from one shared word, and points the
 * target of each kind of event at one common value.
 */
using Nolu.Analytics;

namespace Nolu.Tutorial;

/// <summary>Names and targets of the tutorial events.</summary>
public static class AnalyticsConfig
{
    public const string Tutorial = "tutorial";
    public const string PropertyPrefix = Tutorial;
    public const string EventTutorial = Tutorial;
    public const string EventTutorialStep = Tutorial + "Step";
    public const string EventPropertyTutorialVersion = PropertyPrefix + "Version";
    public const string EventPropertyTutorialState = PropertyPrefix + "State";
    public const string EventPropertyTutorialName = PropertyPrefix + "Name";
    /// <summary>
    /// Resolves to "tutorialStepState"; BaseTutorial stores CurrentStepName under it, and leaves
    /// the key out when that is null.
    /// </summary>
    public const string EventPropertyTutorialStep = PropertyPrefix + "StepState";

    /// <summary>
    /// The targets below all take this value, so changing it moves them together; give one its own
    /// value to separate it.
    /// </summary>
    public const Platform EventTutorialTarget = Platform.None;
    public const Platform EventTutorialBeginTarget = EventTutorialTarget;
    public const Platform EventTutorialSkipTarget = EventTutorialTarget;
    public const Platform EventTutorialEndTarget = EventTutorialTarget;
    public const Platform EventTutorialStepStartTarget = EventTutorialTarget;
    public const Platform EventTutorialStepSkipTarget = EventTutorialTarget;
    public const Platform EventTutorialStepCompleteTarget = EventTutorialTarget;
}
