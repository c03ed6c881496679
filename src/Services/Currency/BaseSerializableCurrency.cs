using Nolu.Lifecycle;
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

    /// <summary>Has every change marked in the handler, and saved with its frame, as what is paid or spent must be.</summary>
    public virtual void Initialize(ISaveDataHandler handler) =>
        OnChangeCallback += () =>
        {
            handler.IsDirtySaveData = true;
            Core.SaveNow();
        };

    public void InvokeChangeCallback() => OnChangeCallback?.Invoke();
}
