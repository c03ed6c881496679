namespace Game.Menus.Bursts;

/// <summary>Spawns bursts of hearts.</summary>
public sealed class LivesParticleSpawner() : CurrencyParticleSpawner<LivesParticle>(() => new());

/// <summary>Hearts, all at once.</summary>
public sealed class LivesParticle() : CurrencyParticle(CurrencyBurstSettings.Current.lives);
