namespace Skarvo.Platform.Localization;

/// <summary>What a label says: a plain string, or a term (with its values) that follows the language.</summary>
public readonly record struct Wording
{
    private readonly string? literal;
    private readonly object?[]? values;

    internal Wording(Term term, object?[]? values)
    {
        Term = term;
        this.values = values;
    }

    private Wording(string? literal) => this.literal = literal;

    public Term? Term { get; }

    public static implicit operator Wording(string? text) => new(text);

    public static implicit operator Wording(Term term) => new(term, null);

    public override string ToString() =>
        Term is not { } term ? literal ?? ""
        : values is null ? term.Text
        : term.Format(values);
}
