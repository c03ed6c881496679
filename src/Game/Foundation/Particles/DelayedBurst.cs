namespace Game.Foundation.Particles;

/// <summary>Some particles, emitted at once or after a delay in seconds.</summary>
public readonly record struct DelayedBurst(int Emit, float? Delay = null);
