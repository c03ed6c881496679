/*
 * Builds the notice as a rounded, edged panel with the missions icon and the lead text in one row,
 * centred horizontally and set 300 from the top.
 */
namespace Game.Goals.Missions;

public sealed partial class MissionCompleteNoticeUI
{
    private const float EdgeWidth = 2;

    // Below the run's score, which it must not hide.
    private const float Top = 300;

    private static Component Layout() =>
        new Box(Palette.Panel, Box.Round).Edge(Palette.Action, EdgeWidth)
            .With(Kit.Row(Space.Small,
                    Kit.Icon(Icons.Missions, Palette.Action, Space.Large),
                    Kit.Lead(Terms.MissionCompleteNotice))
                .Padding(Space.Large, Space.Small))
            .Top(Top).CentreX();
}
