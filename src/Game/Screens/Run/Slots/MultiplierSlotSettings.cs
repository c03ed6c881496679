using System.ComponentModel.DataAnnotations;

namespace Game.Screens.Run.Slots;

/// <summary>A bar of multipliers, and how its arrow moves.</summary>
public sealed class MultiplierSlotSettings : IValidatableObject
{
    /// <summary>The kinds of slot.</summary>
    public required List<MultiplierSlotData> slotData;

    /// <summary>The bar from left to right, as indices into <see cref="slotData"/>.</summary>
    [MinLength(1)]
    public required List<int> slotLayout;

    /// <summary>Sweeps of the bar in a second.</summary>
    [Range(0.01f, 10f)]
    public float arrowSpeed = 1;

    /// <summary>From the pointer, which runs evenly from 0 to 1, to the arrow's place on the bar.</summary>
    public Curve arrowCurve = Curve.Between(0, 1);

    public float EvaluateArrowCurve(float pointer) => arrowCurve.Evaluate(pointer);

    /// <summary>The slot under the arrow. At or past an end of the bar, that is the outer one.</summary>
    public int GetSlotIndex(float pointer) =>
        Math.Clamp((int)(EvaluateArrowCurve(pointer) * slotLayout.Count), 0, slotLayout.Count - 1);

    public MultiplierSlotData GetSlot(int slotIndex) => slotData[slotLayout[slotIndex]];

    public float GetSlotMultiplier(int slotIndex) => GetSlot(slotIndex).multiplier;

    IEnumerable<ValidationResult> IValidatableObject.Validate(ValidationContext validationContext) => slotLayout
        .Where(kind => kind < 0 || kind >= slotData.Count)
        .Select(kind => new ValidationResult($"There is no slot of kind {kind}.", [nameof(slotLayout)]));
}

/// <summary>One kind of slot.</summary>
public sealed class MultiplierSlotData
{
    [Range(1f, 100f)]
    public float multiplier = 1;

    public Color color = Color.White;
}
