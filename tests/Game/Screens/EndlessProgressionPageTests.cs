/*
 * Checks the endless progression page, a book with one view for each chunk group outside the
 * tutorial, and the chunk previews it draws. The page tests write rides, completions and seen
 * marks into the endless system first and call Open afterwards, then read the views. The column
 * and preview tests work on static methods and parsed templates instead. xUnit creates the class
 * anew for each test case, so the game held in the field is started and disposed once per case and
 * no progress carries over.
 */
using Game.Foundation.Theming;
using Game.Menus.Pages;
using Game.Screens.Meta.Progression;
using Game.Tracks.Building;
using Game.Tracks.Levels;
using Game.Tracks.Progression;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens;

public sealed class EndlessProgressionPageTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    private HeadlessHost Host => game.Host;

    private static EndlessSystem Endless => EndlessSystem.Instance;

    private static EndlessProgressionPageUI Page => UI.Instance.GetPage<EndlessProgressionPageUI>()!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each group has the given number of its chunks ridden in, and is seen or not. Every group is open from the start
    /// and none is seen, so a group not reached yet is no news: the book opens where the player is.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new bool[0], 0)]
    [InlineData(new[] { 8, 3 }, new[] { true, true, true, true, true, true }, 1)]
    [InlineData(new[] { 8, 8, 8, 8, 8, 8 }, new[] { true, true, true, true, true, true }, 5)]
    [InlineData(new[] { 8, 1, 0, 0, 1, 1 }, new[] { true, true, true, true, false, false }, 5)]
    [InlineData(new[] { 8, 1, 0, 0, 1 }, new[] { true, true, true, true, false, false }, 4)]
    public void It_opens_on_the_newest_unseen_group_ridden_in_or_else_where_the_player_is_and_then_all_are_seen(
        int[] ridden, bool[] seen, int opened)
    {
        var groups = Endless.Groups.Where(group => !group.IsTutorial).ToList();
        // Zip stops at the shorter list, so groups beyond the given counts keep their fresh state:
        // { 8, 3 } touches only the first two, and an empty array none.
        foreach (var (group, count) in groups.Zip(ridden))
        {
            foreach (var chunk in group.Chunks.Take(count))
            {
                Endless.TryGetChunkSaveData(chunk.ID, out var save);
                save!.enters = 1;
            }

            // Called after the rides are written, so that the group takes the new numbers into
            // account.
            group.Initialize();
        }

        foreach (var (group, isSeen) in groups.Zip(seen))
        {
            if (isSeen)
                group.MarkAsSeen();
        }

        Open();
        // In the fourth case groups 4 and 5 are both ridden in and unseen, and the later one, 5,
        // is opened; without the ride in 5 it is 4. Where all are seen, the last group ridden in
        // is opened, so { 8, 3 } gives 1.
        Assert.Same(groups[opened], Page.CurrentView?.Group);
        Assert.All(groups, group => Assert.True(group.IsSeen));
    }

    [Fact]
    public void Every_group_of_the_track_draws_its_chunks_from_their_templates_with_their_counts()
    {
        var first = Endless.Groups.First(group => !group.IsTutorial);
        Endless.TryGetChunkSaveData(first.Chunks[0].ID, out var ridden);
        Endless.TryGetChunkSaveData(first.Chunks[1].ID, out var crashed);
        (ridden!.enters, ridden.completed, crashed!.enters) = (10, 3, 7);
        first.Initialize();
        foreach (var group in Endless.Groups)
            group.MarkAsSeen();

        Open();
        var views = Page.Views;
        Assert.Equal(Endless.Groups.Count(group => !group.IsTutorial), views.Count);
        Assert.All(views.SelectMany(view => view.Entries), cell => Assert.NotEmpty(cell.Visual.Pieces));
        // The previews are drawn as pieces of the templates, so no real level may stand anywhere
        // under the UI.
        Assert.DoesNotContain(SceneManager.FindAll<LevelBase>(), level => level.Node.GetInParents<UI>() is not null);

        var cells = views[0].Entries;
        // The cross counts the entries that were not completed: 10 entries with 3 completed show 3
        // and 7, and 7 entries with none completed show 0 and 7.
        Assert.Equal(("3", "7", "0", "7"), (cells[0].CheckmarkText, cells[0].CrossText, cells[1].CheckmarkText,
            cells[1].CrossText));
        // The completed chunk wears the theme in play, while the second, entered but never
        // completed, keeps the locked one.
        Assert.Equal(GameplayControllerTheme(), cells[0].Visual.Theme);
        Assert.Equal(Themes.Instance.GetLockedTheme(), cells[1].Visual.Theme);
    }

    [Theory]
    [InlineData(700, 2)]
    [InlineData(250, 1)]
    [InlineData(350, 1)]
    public void As_many_columns_as_fit_stand_side_by_side(float width, int columns) =>
        Assert.Equal(columns, EndlessProgressionGroupUI.ColumnsFor(width));

    [Theory]
    [InlineData(false, new[] { TiledObjectType.Enemy, TiledObjectType.Platform })]
    [InlineData(true, new[] { TiledObjectType.Ground, TiledObjectType.Enemy, TiledObjectType.Platform })]
    public void A_preview_shows_hazards_and_roads_and_the_ground_only_when_asked(
        bool showGrounds, TiledObjectType[] types)
    {
        var pieces = ChunkPieceUIData.Of(TrackTemplate.Parse("chunks/saw-gate"), showGrounds);
        // Types are made distinct and sorted on both sides, so neither the number of pieces nor
        // their order matters here.
        Assert.Equal(types.Order(), pieces.Select(piece => piece.Type).Distinct().Order());
    }

    /// <summary>
    /// A focus of -1 marks a chunk that is framed on the middle of its own width. A zoom of 0.7
    /// widens the frame from 32 to 32 / 0.7, about 45.7.
    /// </summary>
    [Theory]
    [InlineData("chunks/saw-gate", 24, 32)]
    [InlineData("chunks/big-drop", 48, 32 / 0.7f)]
    [InlineData("chunks/start", -1, 32)]
    public void A_preview_is_framed_on_its_chunks_focus_and_zoom_and_shows_its_roads_there_whole(
        string chunk, float focusX, float width)
    {
        var track = TrackTemplate.Parse(chunk);
        var pieces = ChunkPieceUIData.Of(track, showGrounds: true);
        var frame = LevelChunkUI.FrameOf(track, pieces);

        Assert.Equal(
            (focusX < 0 ? track.Plan.Size.X / 2 : focusX, width),
            (frame.Center.X, frame.Width),
            (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f);
        // Ground is left out, as are pieces wholly outside the frame. Any other piece must have
        // its Max.Y edge within the frame's height.
        Assert.All(
            pieces.Where(piece => piece.Type != TiledObjectType.Ground && piece.Bounds.Overlaps(frame)),
            piece => Assert.InRange(piece.Bounds.Max.Y, frame.Y, frame.Max.Y));
    }

    private static Theme GameplayControllerTheme() => Game.Runs.GameplayController.Instance.ActiveTheme;

    /// <summary>
    /// Opening the page also marks the groups as seen, so a test has to finish its setup before
    /// this call. The extra 0.3 seconds run after the page's transition has ended.
    /// </summary>
    private void Open()
    {
        UI.Instance.GoToPage(PageID.EndlessProgression);
        Host.RunUntil(() => !UI.Instance.IsAnimating);
        Host.Run(0.3);
    }
}
