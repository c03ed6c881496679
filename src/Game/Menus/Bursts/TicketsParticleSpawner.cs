namespace Game.Menus.Bursts;

/// <summary>Spawns bursts of event tickets.</summary>
public sealed class TicketsParticleSpawner() : CurrencyParticleSpawner<TicketsParticle>(() => new());

/// <summary>Tickets, all at once.</summary>
public sealed class TicketsParticle() : CurrencyParticle(CurrencyBurstSettings.Current.tickets);
