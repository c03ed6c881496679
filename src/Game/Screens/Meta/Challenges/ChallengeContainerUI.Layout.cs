using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Challenges;

public sealed partial class ChallengeContainerUI
{
    private const float RewardSize = 30;

    private readonly Column content;
    private readonly Row titleRow;
    private readonly Label title;
    private readonly Label maximum;
    private readonly Row rewardRow;
    private readonly Label rewardAmount;
    private readonly Label description;
    private readonly ProgressBar bar;
    private readonly Label progression;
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
                description = Kit.Lead().Aligned(TextAlign.Left),
                Kit.Row(Space.Medium,
                    bar = Kit.Bar().Grow(),
                    progression = Kit.Number(size: RewardSize),
                    claimButton = Kit.ClaimButton(Terms.Claim, OnPressClaim).Hidden())),
            allDone = Kit.Lead(Terms.ChallengeAllDone).Hidden()));
        titleBump = new FeedbackPlayer(this, Motions.Punch(title));
    }
}
