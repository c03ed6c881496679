namespace Game.Goals.Challenges;

/// <summary>A challenge whose goal can fit the player: it is built from an average of their best runs.</summary>
public abstract class ChallengeAssetDynamic : BaseChallengeAsset
{
    public ChallengeDynamicValueType dynamicValueType;

    /// <summary>The step value starts from 0 in every run.</summary>
    public bool inOneRun;

    /// <summary>As <see cref="inOneRun"/>, and a failed run loses the runs already made.</summary>
    public bool continuousRuns;

    public bool exactValue;

    /// <summary>Met from the step goal up to the second bound.</summary>
    public bool betweenValue;

    /// <summary>Kept from the authoring; a goal that is neither exact nor between means at least the step goal.</summary>
    public bool moreThanValue;

    public bool roundValueToNearest;
    public int roundValueToNearestValue = 1;
    public bool reviveAvailableForProgress;
    public bool reviveAvailableForRun;

    public override bool CanFailOnOverflow => betweenValue || exactValue;
}
