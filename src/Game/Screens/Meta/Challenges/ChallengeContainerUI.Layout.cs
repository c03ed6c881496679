/*
 * Builds the challenge box once, in the constructor, and keeps the parts that UpdateChallengeUI
 * later fills, shows and hides. The panel holds two siblings, content and allDone, so that the
 * whole challenge can give way to the closing line. Within content, the claim button and the
 * progress figures share the bar's row, and only one of them is shown at a time.
 */
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Challenges;

public sealed partial class ChallengeContainerUI
{
    private const float RewardSize = 30;
    private const float ClaimWidth = 200;
    private const float ClaimHeight = 56;

    // A long challenge takes a second line.
    private static readonly TextStyle Description = TypeStyles.Lead with { Wraps = true, LineHeight = 1.1f };

    private readonly Column content;
    private readonly Row titleRow;
    private readonly Label title;
    private readonly Label maximum;
    private readonly Row rewardRow;
    private readonly Label rewardAmount;
    private readonly Label description;
    private readonly ProgressBar bar;
    private readonly Label progression;
    /// <summary>
    /// Starts hidden; UpdateChallengeUI shows it in place of progression.
    /// </summary>
    private readonly TextButton claimButton;
    private readonly Label allDone;
    private readonly FeedbackPlayer titleBump;

    public ChallengeContainerUI()
    {
        this.With(Kit.Panel(
            content = Kit.Column(Space.Tiny,
                titleRow = Kit.Row(0,
                    title = Kit.Caption(),
                    maximum = Kit.Caption().Colored(Palette.Quiet.WithAlpha(0.6f)),
                    new Spacer(0).Grow(),
                    rewardRow = Kit.Gems(rewardAmount = Kit.Number(size: RewardSize).Colored(Palette.Gem))),
                description = Kit.Text(Description).Aligned(TextAlign.Left),
                Kit.Row(Space.Medium,
                    bar = Kit.Bar().Grow(),
                    progression = Kit.Number(size: RewardSize),
                    claimButton = Kit.ClaimButton(Terms.Claim, OnPressClaim).Size(ClaimWidth, ClaimHeight).Hidden())),
            allDone = Kit.Lead(Terms.ChallengeAllDone).Hidden()));
        claimButton.Label.Sized(RewardSize);
        // Made last, because the punch needs the title label that the tree above has just
        // assigned.
        titleBump = new FeedbackPlayer(this, Motions.Punch(title));
    }
}
