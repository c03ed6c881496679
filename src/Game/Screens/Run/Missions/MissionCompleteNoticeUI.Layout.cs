namespace Game.Screens.Run.Missions;

public sealed partial class MissionCompleteNoticeUI
{
    private const float EdgeWidth = 2;

    // Where the achievements show: below the score, its multiplier and the callouts, so that it hides none of them
    // even as it slides in from above, and still above the bike.
    private const float Top = 480;

    private static Component Layout() =>
        new Box(Palette.Panel, Box.Round).Edge(Palette.Action, EdgeWidth)
            .With(Kit.Row(Space.Small,
                    Kit.Icon(Icons.Missions, Palette.Action, Space.Large),
                    Kit.Lead(Terms.MissionCompleteNotice))
                .Padding(Space.Large, Space.Small))
            .Top(Top).CentreX();
}
