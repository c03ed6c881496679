/*
 * Lays out the booster menu: a panel with a heading and one row for each booster, and a hint near
 * the bottom of the screen. It also prepares the motions that bring both in and take them away;
 * the rest of the class plays them and closes the menu when the leaving one completes.
 */
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Run.Boosters;

// There is no dimmer: the bike stays in plain view under the panel, ready to go.
public sealed partial class UI_BoostersMenu
{
    public static readonly Template<UI_BoostersMenu> Template = new("Boosters", () => new());

    private const float PanelTop = 116;
    private const float HintBottom = 56;
    private const float SlideDistance = 80;

    /// <summary>
    /// Made before the constructor body runs, so the booster manager must exist by then.
    /// FillEntries pairs rows with data by position.
    /// </summary>
    private readonly UI_BoosterEntry[] entries = [.. Manager.Boosters.Select(_ => new UI_BoosterEntry())];
    private readonly Column panel;
    private readonly FeedbackPlayer enterFeedback;
    private readonly FeedbackPlayer leaveFeedback;

    public UI_BoostersMenu()
    {
        panel = Kit.Column(Space.Small,
                Kit.CloseButton(ClosePage),
                Kit.Title(Terms.BoostersHeading).FillWidth(Space.Target))
            .With(entries)
            .Background(new Box(Palette.Panel, Corner.Dialog).Edge(Palette.Edge))
            .Padding(Space.Medium).Top(PanelTop).FillWidth(2 * Space.Margin);
        var hint = Kit.Glass(Palette.Ink).Height(Space.Target).Padding(Space.Large, 0).CentreX().Bottom(HintBottom)
            .IgnorePointer()
            .With(Kit.Row(Space.Small,
                Kit.Icon(Icons.Play, Palette.Action, Space.Large),
                Kit.Text(TypeStyles.Name, Terms.BoostersSkip)));
        this.With(panel, hint).OnBackKey(ClosePage);

        // The panel uses this offset and the hint its opposite, so the two move in opposite
        // directions.
        var away = new Vector2(0, SlideDistance);
        enterFeedback = new FeedbackPlayer(this, Motions.SlideIn(panel, away).With(Motions.SlideIn(hint, -away)));
        leaveFeedback = new FeedbackPlayer(this, Motions.SlideOut(panel, away).With(Motions.SlideOut(hint, -away)));
    }
}
