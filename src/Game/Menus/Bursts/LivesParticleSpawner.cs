namespace Game.Menus.Bursts;

/// <summary>Spawns bursts of hearts. The menus show no count of lives, so the hearts scatter where they are won.</summary>
public sealed class LivesParticleSpawner() : CurrencyParticleSpawner<LivesParticle>(() => new(), () => null);

/// <summary>Hearts, all at once.</summary>
public sealed class LivesParticle() : CurrencyParticle(CurrencyBurstSettings.Current.lives);
