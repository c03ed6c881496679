namespace Skarvo.Platform.Localization;

/// <summary>The key of a text that exists in every language.</summary>
public readonly record struct Term(string Key)
{
    /// <summary>The text in the current language. To follow the language, give a label the term itself.</summary>
    public string Text => Localizer.Translate(Key);

    /// <summary>Reads a term that authored content names, which must exist.</summary>
    public static Term Parse(string key) =>
        Localizer.Has(key) ? new Term(key) : throw new FormatException($"There is no term '{key}' in content/text.");

    /// <summary>This term with values for its <c>{0}</c> placeholders. A value may be another term.</summary>
    public Wording With(params object?[] values) => new(this, values);

    /// <summary>The text in the current language, with its placeholders filled.</summary>
    public string Format(params object?[] values) => string.Format(Localizer.Culture, Text, values);

    public override string ToString() => Text;
}
