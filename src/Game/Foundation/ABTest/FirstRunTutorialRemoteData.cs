using Game.Foundation.RemoteConfig;

namespace Game.ABTest;

/// <summary>Chooses the variant of the first-run tutorial.</summary>
public sealed class FirstRunTutorialRemoteData : TokenizedRemoteData
{
    public bool useExtendedTutorial;

    protected override bool TryParseBaseTokens() =>
        TryRead("ext", nameof(useExtendedTutorial), out useExtendedTutorial);
}
