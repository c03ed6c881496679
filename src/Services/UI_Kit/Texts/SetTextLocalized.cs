using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Nolu.UI_Kit.Texts;

/// <summary>
/// Shows a term with the value in place of its "{0}", in whichever language is current. The format is not used.
/// </summary>
public sealed class SetTextLocalized : SetTextStyled
{
    public const string Token1 = "0";

    private Term term;
    private string parameter1 = "";

    public SetTextLocalized(Label label, Term term)
        : base(label) => SetTerm(term);

    public string? GetParameterValue(string parameter) => parameter == Token1 ? parameter1 : null;

    /// <summary>Switches to another term and keeps the value. A term without a text is ignored.</summary>
    public void SetTerm(Term newTerm)
    {
        if (string.IsNullOrEmpty(newTerm.Key) || !Localizer.Has(newTerm.Key))
            return;

        term = newTerm;
        Label.Text = term.With(parameter1);
    }

    public override void SetTextNoFormat(string text)
    {
        base.SetTextNoFormat(text);
        parameter1 = text;
        SetTerm(term);
    }

    protected override string FormatValue(object? value) => Convert.ToString(value, Localizer.Culture) ?? "";
}
