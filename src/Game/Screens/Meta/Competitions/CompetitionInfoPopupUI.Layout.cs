using Game.Events.Competitions;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions;

public partial class CompetitionInfoPopupUI
{
    private readonly CompetitionUniqueID competitionAssignment;
    private readonly bool allowOptOutOfCompetition;
    private readonly Term endInTerm = Terms.CompetitionEndsIn;
    private readonly Column availableStateHolder;
    private readonly Column activeStateHolder;
    private readonly Column acknowledgeHolder;
    private readonly Label competitionTimerText;
    private readonly Image icon;

    /// <param name="competition">The competition that the popup tells of.</param>
    /// <param name="icon">Its symbol.</param>
    /// <param name="description">How it is played.</param>
    /// <param name="allowOptOut">Whether a running competition can be left here.</param>
    /// <param name="extra">More that a kind of competition shows below the description.</param>
    protected CompetitionInfoPopupUI(
        CompetitionUniqueID competition, Sprite icon, Wording description, bool allowOptOut, Node? extra = null)
    {
        (competitionAssignment, allowOptOutOfCompetition) = (competition, allowOptOut);
        var name = CompetitionSystem.HasInstance && CompetitionSystem.Instance.GetCompetitionWithID(competition) is { } asset
            ? asset.displayName
            : default(Wording);
        Content = Kit.Dialog(
            Kit.CloseButton(OnPressClose),
            this.icon = Kit.Icon(icon, TintOf(icon), 96).CentreX(),
            Kit.Heading(name),
            Kit.Body(description),
            extra ?? new Spacer(0),
            competitionTimerText = Kit.Lead().Colored(Palette.Progress).Hidden(),
            availableStateHolder = Kit.Buttons(Kit.PrimaryButton(Terms.CompetitionStart, OnStartCompetitionButtonClicked)),
            activeStateHolder = Kit.Column(Space.Small,
                Kit.Note(Terms.CompetitionOptOutNote),
                Kit.Buttons(Kit.Button(Terms.CompetitionOptOut, OnOptOutButtonClicked).WithIcon(Icons.Exit, Palette.Alert)))
                .Hidden(),
            acknowledgeHolder = Kit.Buttons(Kit.PrimaryButton(Terms.OK, OnPressClose)).Hidden());
    }

    /// <summary>The popup of a competition that is played as <paramref name="description"/> says.</summary>
    public static Template<CompetitionInfoPopupUI> For(
        CompetitionUniqueID competition, Sprite icon, Term description, bool allowOptOut) =>
        new($"{competition.UniqueName} info", () => new(competition, icon, description, allowOptOut));
}
