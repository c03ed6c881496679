/*
 * Tests how the next chunk of an endless run is chosen. A deck deals shuffled cards in passes, and
 * the selector turns the score into a difficulty and draws from the chunks allowed there. When
 * nothing can be drawn it falls back on the revive chunk and logs an error, so those games are
 * told to tolerate errors.
 */
using Game.Runs.Statistics;
using Game.Tracks.Endless;
using Game.Tracks.Progression;
using Game.Tracks.Selection;
using Skarvo.Tools.Driving;

namespace Game.Tests.Tracks;

public sealed class ChunkSelectionTests
{
    /// <summary>
    /// Read at each use and not stored, so it follows the game now running. Inside this class the
    /// name hides the System namespace.
    /// </summary>
    private static EndlessSystem System => EndlessSystem.Instance;

    /// <summary>
    /// The number kept out is capped: of 4 cards at most 3 stay behind, which leaves one to deal,
    /// and with 2 cards or 1 none does. If 5 cards come as 3 0 4 1 2 and 2 are kept, the next three
    /// draws are 3, 0 and 4 in some order.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 2)]
    [InlineData(4, 9, 3)]
    [InlineData(2, 9, 0)]
    [InlineData(1, 9, 0)]
    public void A_deck_deals_every_card_and_keeps_the_latest_out_of_the_next_pass(int cards, int keep, int keptOut)
    {
        using var host = new HeadlessHost();
        var deck = new Deck(keep);
        for (var card = 0; card < cards; card++)
            deck.Add(card);
        deck.Shuffle();

        var first = Draw(cards);

        Assert.Equal(Enumerable.Range(0, cards), first.Order());
        Assert.Equal(first.SkipLast(keptOut).Order(), Draw(cards - keptOut).Order());

        List<int> Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => deck.DrawNext())];
    }

    /// <summary>
    /// A threshold still belongs to its own difficulty: 1000 gives 1 and 1001 gives 2. With a
    /// multiplier of 2, 2001 comes to 1000.5, and the half must not lift it to 2. Difficulty 6
    /// draws from the chunks of 5, and a score past the last threshold is stamped 0, draws from 1
    /// and logs an error.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, 1, 1)]
    [InlineData(1001, 1, 2, 2)]
    [InlineData(2001, 2, 1, 1)]
    [InlineData(5500, 1, 6, 5)]
    [InlineData(9000, 1, 0, 1)]
    public void The_score_without_its_multiplier_picks_the_deck(int score, float multiplier, int stamped, int drawnFrom)
    {
        using var game = HeadlessGame.Returning(new() { ToleratesErrors = true });
        System.Settings.scoreDifficultySettings.score = [1000, 2000, 3000, 4000, 5000, 6000];
        var selector = NewSelector();

        selector.SetScoreMultiplier(multiplier);
        selector.OnScoreChanged(score, ScoreSource.Distance);

        Assert.Equal(stamped, selector.CurrentDifficulty);
        // The sets match only if 60 draws go through the whole deck, so the test relies on no
        // difficulty having more chunks than that.
        Assert.Equal(
            System.AllChunks.Where(chunk => chunk.CanSpawnAtDifficulty(drawnFrom)).Select(chunk => chunk.Chunk)
                .ToHashSet(),
            Enumerable.Range(0, 60).Select(_ => selector.GetNextChunk()).ToHashSet());
        Assert.Equal(stamped == 0, game.Host.TakeErrors().Count == 1);
    }

    [Fact]
    public void With_every_group_locked_the_revive_chunk_is_laid()
    {
        using var game = HeadlessGame.Returning(
            new() { ToleratesErrors = true }, () => System.Settings.remoteSettings.unlockByDefault = 0);

        Assert.Same(System.Settings.reviveChunk, NewSelector().GetNextChunk());
        Assert.Contains("No chunks available at all", game.Host.TakeErrors()[0].Message);
    }

    private static ExpansionChunkSelector NewSelector()
    {
        var selector = new ExpansionChunkSelector(System);
        selector.Initialize(new EndlessChunkSpawner(System.Settings));
        return selector;
    }

    private sealed class Deck(int keep) : BaseDeckOf<int>
    {
        public override int KeepInDiscard => keep;
    }
}
