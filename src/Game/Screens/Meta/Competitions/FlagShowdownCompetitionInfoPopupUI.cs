/*
 * Adds to the common competition popup a line with the flag target, which is left blank at
 * construction and filled in from the flag showdown asset when the popup initializes.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions;

/// <summary>The flag showdown's information, which also names the flags that the next cycle would ask for.</summary>
public sealed class FlagShowdownCompetitionInfoPopupUI : CompetitionInfoPopupUI
{
    private readonly Term targetTextString = Terms.FlagShowdownTarget;
    private readonly Label targetText;

    /// <summary>
    /// The same label goes to the base constructor and into the field, so that HandleInitialize can
    /// still write to it after the popup is built.
    /// </summary>
    private FlagShowdownCompetitionInfoPopupUI(CompetitionUniqueID competition, Label target)
        : base(competition, Icons.Flag, Terms.FlagShowdownInfo, allowOptOut: true, target) => targetText = target;

    public string TargetShown => targetText.Shown;

    public static Template<FlagShowdownCompetitionInfoPopupUI> For(CompetitionUniqueID competition) =>
        new($"{competition.UniqueName} info", () => new(competition, Kit.Lead().Colored(Palette.Action)));

    /// <summary>
    /// For a competition that is not a flag showdown, the label keeps its initial text.
    /// </summary>
    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        if (Competition is FlagShowdownCompetitionAsset flags)
            targetText.Text = targetTextString.Format(flags.GetPotentialCompetitionPointTarget());
    }
}
