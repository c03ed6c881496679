using Game.Foundation.Theming;
using Game.Foundation.Timekeeping;
using Game.Screens.Run.Levels;
using Nolu.Audio;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.LevelEnd;

/// <summary>One star of a result, over the time that it asks for.</summary>
public sealed class CompletionStarUI : UIComponent
{
    private const float StarSize = 132;
    private const float LabelHeight = 32;
    private const float ArrivalTurn = 40;

    private readonly Image activeStar;
    private readonly FeedbackPlayer gainFeedback;

    /// <param name="limit">None for the star that any finish earns.</param>
    public CompletionStarUI(float? limit, Theme theme, AudioSampleID starShowSound)
    {
        Label timeText = Kit.Text(TypeStyles.Name).Colored(Palette.Quiet).Height(LabelHeight);
        if (limit is { } seconds)
            timeText.Text = TimeFormatterUI.SecondsToLocalizedText(seconds, TimeFormatterStyle.FullMilliseconds);

        this.With(Kit.Column(0,
            new Stack(
                Kit.Icon(Icons.Star, Palette.Ink, StarSize),
                activeStar = Kit.Icon(Icons.Star, size: StarSize).Lit(theme).Hidden()),
            timeText));

        // Any finish earns the first star, so it asks for no time where the others show theirs.
        Widget.StandsApart = limit is null;
        gainFeedback = new FeedbackPlayer(this, Motions.PopIn(activeStar)
            .With(Animate.Rotation(activeStar).FromTo(ArrivalTurn, 0, Motions.Spring, Ease.OutBack))
            .With(Motions.Sound(starShowSound)));
    }

    public bool IsLit => activeStar.Node.ActiveSelf;

    public void ShowStarClaimed(bool animate)
    {
        activeStar.Shown(true);
        if (animate)
            gainFeedback.Play();
    }
}
