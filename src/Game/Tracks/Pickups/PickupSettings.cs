using Skarvo.Platform.Hosting;

namespace Game.Tracks.Pickups;

/// <summary>The templates of what can stand at a pickup point.</summary>
[ProcessWide]
public static class PickupSettings
{
    public static ITemplate<MediumCurrencyPickup> MediumCurrencyPickup { get; } =
        new Template<MediumCurrencyPickup>("Gem", () => new MediumCurrencyPickup());

    public static ITemplate<BonusLetterPickup> BonusLetter { get; } =
        new Template<BonusLetterPickup>("Bonus letter", () => new BonusLetterPickup());
}
