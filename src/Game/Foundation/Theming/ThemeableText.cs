using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Foundation.Theming;

/// <summary>A label whose term has one placeholder: the six digits of a theme's colour, for a colour tag.</summary>
public sealed class ThemeableText(Label text, Term term, ThemeColorType themeColorType)
{
    public void ApplyThemeColor() => ApplyThemeColor(ActiveTheme.Current);

    public void ApplyThemeColor(Theme theme) => text.Text = term.With(theme.GetColor(themeColorType).ToHex());
}
