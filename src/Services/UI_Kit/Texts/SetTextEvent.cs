namespace Nolu.UI_Kit.Texts;

/// <summary>Hands the text and the colour to listeners, which may display them in any way.</summary>
public class SetTextEvent : SetTextCore
{
    public event Action<string>? OnTextChange;

    public event Action<Color>? OnColorChange;

    public override void SetTextNoFormat(string text)
    {
        base.SetTextNoFormat(text);
        OnTextChange?.Invoke(text);
    }

    public override void SetColor(Color color) => OnColorChange?.Invoke(color);
}
