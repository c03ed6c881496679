/*
 * Keeps the variant flag that FirstRunTutorial asks for; it is false until an update brings a
 * readable entry, and an update without one leaves the last value standing.
 */
using Game.ABTest;
using Game.Foundation.RemoteConfig;
using SkarvoAnalytics;

namespace Game.Menus.Onboarding;

/// <summary>Lets remote configuration choose the tutorial's variant.</summary>
public sealed class FirstRunTutorialRemoteSettings : IHandleRemoteData
{
    private const string Key = "Tutorial";
    private const int Version = 1;

    public bool UseExtendedTutorial { get; private set; }

    public void OnRemoteDataUpdate()
    {
        if (GARemoteSettings.FindABTested(Key, Version)?.Read<FirstRunTutorialRemoteData>(Version) is { } remote)
            UseExtendedTutorial = remote.useExtendedTutorial;
    }
}
