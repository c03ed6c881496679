/*
 * Funnels SetValue, Add and Subtract through the virtual HandleValue, which drops a value equal to
 * the last one and otherwise stores it before raising the events; a new counter holds 0, so
 * setting 0 first announces nothing.
 */
namespace Nolu.UI_Kit.Texts;

/// <summary>A whole number that announces its changes and their direction.</summary>
public class Counter : Component
{
    public event Action<int>? OnValueChanged;

    public event Action<int>? OnValueUp;

    public event Action<int>? OnValueDown;

    public int LastValue { get; private set; }

    public static implicit operator int(Counter counter) => counter.LastValue;

    /// <returns>Whether the value changed.</returns>
    public bool SetValue(int value) => HandleValue(value);

    public void Add(int plus) => HandleValue(LastValue + plus);

    public void Subtract(int minus) => HandleValue(LastValue - minus);

    /// <inheritdoc cref="SetValue"/>
    public virtual bool HandleValue(int value)
    {
        if (value == LastValue)
            return false;

        // Compared before LastValue is overwritten, since the direction could not be told
        // afterwards.
        var isHigher = value > LastValue;
        LastValue = value;
        OnValueChanged?.Invoke(value);
        (isHigher ? OnValueUp : OnValueDown)?.Invoke(value);
        return true;
    }
}
