using Skarvo.Platform.Localization;

namespace Game.Foundation.Conditions;

/// <summary>Holds while the game is in the given language.</summary>
public sealed class LanguageCondition : BaseSkarvoCondition
{
    public string languageCode = "EN";

    public override bool ProcessCondition() => Localizer.Current.Code == languageCode.ToLowerInvariant();

    public override string StringifyCondition() => $"{Localizer.Current.Code} -> {languageCode}";
}
