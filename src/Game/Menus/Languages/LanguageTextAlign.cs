using Skarvo.Platform.Typography;

namespace Game.Menus.Languages;

/// <summary>Gives a label an alignment of its own in some languages. Add it to the label's node.</summary>
/// <param name="alignments">By the language's name.</param>
public sealed class LanguageTextAlign(
    Label target, IReadOnlyDictionary<string, TextAlign> alignments, TextAlign defaultAlignment = TextAlign.Left)
    : Component
{
    protected override void OnCreated() => target.Localized += UpdateAlignment;

    protected override void OnEnabled() => UpdateAlignment();

    protected override void OnDestroyed() => target.Localized -= UpdateAlignment;

    private void UpdateAlignment() =>
        target.Alignment = alignments.GetValueOrDefault(LanguageUtility.CurrentLanguage, defaultAlignment);
}
