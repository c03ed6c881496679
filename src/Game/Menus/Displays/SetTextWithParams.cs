using System.Text;
using Game.Menus.Languages;
using Nolu.Logging;
using Nolu.Utilities;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Menus.Displays;

/// <summary>
/// Fills a term's placeholders for a label, which follows the language from then on. It stands for the label.
/// </summary>
public sealed class SetTextWithParams : UIComponent
{
    private readonly Label text;
    private readonly Term format;

    public SetTextWithParams(Label text, Term format)
    {
        (this.text, this.format) = (text, format);
        text.Node.Add(this);
    }

    /// <summary>Values that do not fit the term are logged, and hide the label.</summary>
    public void SetParameters(params object?[] values)
    {
        if (CompositeFormat.Parse(format.Text).MinimumArgumentCount <= values.Length)
        {
            text.Text = format.With(values);
            return;
        }

        text.Hide();
        DevLog.LogError(
            nameof(SetTextWithParams),
            $"Failed formatting '{format.Key} : {LanguageUtility.CurrentLanguage}' with {values.Length} parameters");
    }
}
