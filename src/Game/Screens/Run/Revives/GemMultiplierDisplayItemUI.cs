/*
 * Shows a gem with its factor; SetMultiplier sets colour and number together on one label, so a
 * multiplier of 2 reads "×2".
 */
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Revives;

/// <summary>A gem, and the factor on it.</summary>
public sealed class GemMultiplierDisplayItemUI : UIComponent
{
    private readonly Label multiplierText;

    public GemMultiplierDisplayItemUI(float fontSize) =>
        this.With(Kit.Gems(multiplierText = Kit.Number(size: fontSize)));

    public void SetMultiplier(int multiplier, Color color) =>
        multiplierText.Colored(color).SetNumber(multiplier, prefix: "×");
}
