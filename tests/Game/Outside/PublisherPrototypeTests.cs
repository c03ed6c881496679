/*
 * Exercises a prototype that hides itself, hands out copies and takes them back for reuse. Clone
 * brings a copy into use and Unclone puts it away, and Tile counts both hooks so that reuse shows
 * up in the numbers. The tests also cover where copies lead back to, how they take on the source's
 * shape, and what becomes of them when the source is destroyed.
 */
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;
using ZundraTools.Core.DesignPatterns;

namespace Game.Tests.Outside;

/// <summary>Copies of a node handed out from its source and put back in its pool.</summary>
public sealed class PublisherPrototypeTests
{
    [Fact]
    public void The_source_hides_and_hands_out_copies_beside_it_the_last_put_back_first()
    {
        using var game = HeadlessGame.Fresh();
        var row = SceneManager.Root.AddChild(new Node("row"));
        var source = row.AddChild(new Tile());
        (source.Node.LocalPosition, source.Node.LocalRotation, source.Node.LocalScale) = (new(3, 4), 30, new(2, 2));

        var clones = new[] { source.Clone(), source.Clone(), source.Clone() };
        // Copy 0 is put back before copy 2, so the next Clone must give copy 2: the pool works as
        // a stack.
        clones[0].Unclone();
        clones[2].Unclone();
        var reused = source.Clone();

        Assert.Same(clones[2], reused);
        // The children stand in the order source, copy 0, copy 1, copy 2. The source is hidden and
        // copy 0 still pooled, which leaves the last two active.
        Assert.Equal([false, false, true, true], row.Children.Select(node => node.ActiveSelf));
        Assert.Equal((new Vector2(3, 4), 30f, new Vector2(2, 2)), (clones[1].Node.LocalPosition, clones[1].Node.LocalRotation, clones[1].Node.LocalScale));
        Assert.Equal((2, 1), (reused.Clones, reused.Unclones));
    }

    [Fact]
    public void A_copy_of_a_copy_leads_back_to_the_source_and_a_source_is_never_put_away()
    {
        using var game = HeadlessGame.Fresh();
        var source = SceneManager.Root.AddChild(new Tile());
        var copy = source.Clone().Clone();
        source.Unclone();

        Assert.Equal((source, false, true), (copy.Original, copy.IsOriginal, source.IsOriginal));
        Assert.Equal(0, source.Unclones);
    }

    [Fact]
    public void A_copy_takes_the_anchors_pivot_and_size_that_its_source_has_now()
    {
        using var game = HeadlessGame.Fresh();
        var source = SceneManager.Root.AddChild(new Tile().Size(100, 50));
        var shape = source.Widget;
        // The shape is changed after the source was built, so a copy that took its size from
        // construction, 100 by 50, would fail.
        shape.SetAnchors(new(0, 0.5f), new(0, 0.5f));
        (shape.Pivot, shape.SizeDelta) = (new(0, 1), new(120, 60));

        var copy = source.Clone().Widget;

        Assert.Equal((shape.AnchorMin, shape.AnchorMax, shape.Pivot, shape.SizeDelta), (copy.AnchorMin, copy.AnchorMax, copy.Pivot, copy.SizeDelta));
    }

    [Fact]
    public void Destroying_the_source_destroys_the_copies_in_its_pool_and_leaves_those_in_use()
    {
        using var game = HeadlessGame.Fresh();
        var source = SceneManager.Root.AddChild(new Tile());
        var (pooled, used) = (source.Clone(), source.Clone());
        pooled.Unclone();

        source.Node.Destroy();
        game.Host.Tick();

        Assert.Equal((true, false), (pooled.Node.IsDestroyed, used.Node.IsDestroyed));
    }

    private sealed class Tile : Prototype<Tile>
    {
        public int Clones { get; private set; }

        public int Unclones { get; private set; }

        /// <summary>
        /// Gives a bare tile, so any position or size that a copy shares with its source was
        /// carried over by the prototype base.
        /// </summary>
        protected override Tile Build() => new();

        protected override void OnClone() => Clones++;

        protected override void OnUnclone() => Unclones++;
    }
}
