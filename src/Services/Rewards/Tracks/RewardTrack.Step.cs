using System.Globalization;

namespace Nolu.Rewards;

public abstract partial class RewardTrack
{
    /// <summary>What the save knows a step by, so that steps can be inserted and moved. Authored as a number.</summary>
    public readonly record struct RewardStepID(uint Value)
    {
        public static implicit operator uint(RewardStepID id) => id.Value;

        public static implicit operator RewardStepID(uint value) => new(value);

        public static RewardStepID Parse(string text) => uint.Parse(text, CultureInfo.InvariantCulture);
    }

    /// <summary>A reward with the progress at which it is reached.</summary>
    public sealed class Step : RewardDefinition
    {
        public uint index;
        public uint required = 10;
        public RewardStepID id;
    }
}
