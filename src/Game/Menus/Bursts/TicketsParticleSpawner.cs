using Game.Screens.Meta.Tickets;

namespace Game.Menus.Bursts;

/// <summary>Spawns event tickets that fly to the ticket counter.</summary>
public sealed class TicketsParticleSpawner() : CurrencyParticleSpawner<TicketsParticle>(() => new(), () => RaceTicketsUI.InView);

/// <summary>Tickets, all at once.</summary>
public sealed class TicketsParticle() : CurrencyParticle(CurrencyBurstSettings.Current.tickets);
