using Skarvo.Platform.Hosting;

namespace Game.Tracks.Pickups;

/// <summary>The templates of what can stand at a pickup point.</summary>
[ProcessWide]
public static class PickupSettings
{
    public static ITemplate<MediumCurrencyPickup> MediumCurrencyPickup { get; } =
        new Template<MediumCurrencyPickup>("Gem", () => new MediumCurrencyPickup());

    // TODO(bonus-words): add the template of the bonus letter
}
