namespace Game.Foundation.Behaviours;

/// <summary>Puts a copy of a template at the top of the scene when its own node comes alive.</summary>
public sealed class SpawnOnAwake(ITemplate<Component>? template) : Component
{
    protected override void OnCreated() => template?.Spawn();
}
