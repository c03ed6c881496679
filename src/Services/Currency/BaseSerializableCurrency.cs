using Nolu.SaveSystem;

namespace Nolu.Currency;

/// <summary>A stored currency that announces its changes.</summary>
public abstract class BaseSerializableCurrency : ICurrencyIO
{
    /// <summary>Raised after the balance or the spending record has changed.</summary>
    public event Action? OnChangeCallback;

    public abstract CurrencyType Type { get; }

    public abstract int AnalyticsValue { get; }

    public string Name => Type.ToString();

    public virtual void Initialize(ISaveDataHandler handler) =>
        OnChangeCallback += () => handler.IsDirtySaveData = true;

    public void InvokeChangeCallback() => OnChangeCallback?.Invoke();
}
