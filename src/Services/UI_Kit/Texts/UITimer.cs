namespace Nolu.UI_Kit.Texts;

/// <summary>Turns a time and its maximum into a progress from 0 to 1. Its owner advances it.</summary>
public sealed class UITimer : Component
{
    public event Action<float>? OnLerpChange;

    public float Max
    {
        get;
        set
        {
            field = value;
            OnLerpChange?.Invoke(LerpValue);
        }
    }

    public float Current
    {
        get;
        set
        {
            field = value;
            OnLerpChange?.Invoke(LerpValue);
        }
    }

    public float LerpValue => Max == 0 ? 0 : MathX.Clamp01(Current / Max);
}
