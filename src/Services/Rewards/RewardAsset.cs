using Nolu.Collections;
using Nolu.Lifecycle;

namespace Nolu.Rewards;

/// <summary>Knows how to grant one kind of reward.</summary>
public abstract class RewardAsset : BaseUniqueScriptableObject<RewardID>
{
    /// <summary>Raised with the amount after a grant that gave something.</summary>
    public event Action<uint>? onGain;

    public override RewardID UniqueID => new(UniqueName);

    /// <summary>The id that authored and saved rewards name this kind by, so it must never change.</summary>
    public abstract string UniqueName { get; }

    /// <summary>Whether the reward can be owned only once.</summary>
    public abstract bool IsUniqueReward { get; }

    public virtual bool AllowMultiple => !IsUniqueReward;

    /// <summary>Grants the reward, which is saved with the frame, together with the claim that paid it.</summary>
    /// <returns>The amount granted.</returns>
    public uint Gain(uint amount, string source, string? additionalInfo, string placement)
    {
        var granted = OnGain(amount, source, placement, additionalInfo);
        if (granted == 0)
            return 0;

        onGain?.Invoke(granted);
        Core.SaveNow();
        return granted;
    }

    /// <returns>The amount really granted; 0 when the player got nothing.</returns>
    protected abstract uint OnGain(uint amount, string source, string placement, string? additionalInfo);
}
