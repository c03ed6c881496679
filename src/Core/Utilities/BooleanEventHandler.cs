namespace Nolu.Utilities;

/// <summary>Splits an event that carries a flag into two that carry nothing.</summary>
public sealed class BooleanEventHandler : Component
{
    public event Action? OnTrue;

    public event Action? OnFalse;

    public void Handle(bool value) => (value ? OnTrue : OnFalse)?.Invoke();
}
