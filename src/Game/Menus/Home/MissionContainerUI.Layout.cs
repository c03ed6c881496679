/*
 * Builds the mission box once, in the constructor; the refresh code later only fills its labels
 * and shows or hides its parts. The mission's rows and the note that all is done are stacked in
 * one glass button, with the note hidden at first, and the challenge box follows below.
 */
using Game.Screens.Meta.Challenges;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Menus.Home;

public sealed partial class MissionContainerUI
{
    private const float FigureSize = 28;
    private const float ClaimWidth = 200;
    private const float ClaimHeight = 56;

    private readonly KitButton containerButton;
    private readonly ChallengeContainerUI challengeContainerUI = new() { LiveUpdate = false };
    private readonly TextButton claimButton;
    private readonly Column missionContainer;
    private readonly Label claimMoreContainer;
    private readonly Label title;
    private readonly Label descriptionText;
    private readonly Label progressText;
    private readonly Row rewardRow;
    private readonly Label rewardText;
    private readonly ProgressBar progressFillBar;
    private readonly FeedbackPlayer bumpFeedback;

    public MissionContainerUI()
    {
        // The claim button shares its handler with the whole box: it leads to the missions page
        // and pays nothing itself.
        claimButton = Kit.ClaimButton(Terms.Claim, OnPressBox).Size(ClaimWidth, ClaimHeight);
        claimButton.Label.Sized(FigureSize);
        containerButton = new KitButton(Kit.Glass().Padding(Space.Medium, Space.Small).With(new Stack(
            missionContainer = Kit.Column(Space.Tiny,
                Kit.Row(Space.Small,
                    title = Kit.Caption().Aligned(TextAlign.Left).Grow(),
                    rewardRow = Kit.Gems(rewardText = Kit.Number(size: FigureSize).Colored(Palette.Gem))),
                descriptionText = Kit.Lead().Aligned(TextAlign.Left).FillWidth(),
                Kit.Row(Space.Medium,
                    progressFillBar = Kit.Bar().Grow(),
                    progressText = Kit.Number(size: FigureSize),
                    claimButton)).FillWidth(),
            claimMoreContainer = Kit.Note(Terms.MissionBoxAllDone).FillWidth().Hidden())), OnPressBox);
        // No gap is needed, as a shown mission hides the challenge and the other way round.
        this.With(Kit.Column(0, containerButton.FillWidth(), challengeContainerUI.FillWidth()));
        // Comes last because the punch needs the title label, which is assigned while the tree
        // above is built.
        bumpFeedback = new FeedbackPlayer(this, Motions.Punch(title, 1.3f));
    }
}
