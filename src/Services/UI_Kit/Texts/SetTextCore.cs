using Skarvo.Platform.Localization;

namespace Nolu.UI_Kit.Texts;

/// <summary>Lets code write a value through a format without knowing what displays it.</summary>
public abstract class SetTextCore : Component
{
    private const string ValueToken = "[value]";

    /// <summary>Whether writing a text also shows a hidden label.</summary>
    public bool ShowOnSet { get; set; }

    /// <summary>A composite format for the value, in which "[value]" may stand for "{0}".</summary>
    public string StringFormat
    {
        get;
        set => field = value.Replace(ValueToken, "{0}", StringComparison.Ordinal);
    } = "{0}";

    /// <summary>Writes a number, a text or anything else through the format.</summary>
    /// <exception cref="FormatException">The format is not valid. The label keeps its text.</exception>
    public void SetText(object? value) => SetTextNoFormat(FormatValue(value));

    public virtual void SetTextNoFormat(string text)
    {
        if (ShowOnSet)
            Node.SetActive(true);
    }

    public abstract void SetColor(Color color);

    protected virtual string FormatValue(object? value) => string.Format(Localizer.Culture, StringFormat, value);
}
