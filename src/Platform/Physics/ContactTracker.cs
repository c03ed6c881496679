/*
 * Counts the touching pieces of each pair of colliders and turns the counts into events. The
 * solver's callbacks only update a Pair and queue it; nothing reaches a collider until Report
 * runs. A trigger pair can begin as soon as its pieces meet, while a solid pair waits until it has
 * been solved, so that its contact carries a point, a normal and an impulse. A pair leaves the
 * dictionary when its end is handled.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using NativeContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Skarvo.Platform.Physics;

/// <summary>
/// The solver reports each piece of a collider apart, in the middle of a step and before it knows the impulse. This
/// gathers its reports into one beginning and one end for each pair of colliders, and tells them after the step.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<(Collider, Collider), Pair> pairs = [];
    private List<Pair> changed = [];
    private List<Pair> reporting = [];

    public void ListenTo(ContactManager manager)
    {
        manager.BeginContact = OnPiecesMet;
        manager.EndContact = OnPiecesParted;
        manager.PostSolve = OnPiecesSolved;
    }

    public bool AreTouching(Collider a, Collider b) => Find(a, b) is { IsReported: true, TouchingPieces: > 0 };

    public void Report()
    {
        (changed, reporting) = (reporting, changed);
        // Clearing the flags before any handler runs lets a change made by a handler queue the
        // pair again, in the other list, for the next report.
        foreach (var pair in reporting)
            pair.IsQueued = false;

        // Beginnings go first: a wheel that rolls from one tile onto the next is never seen touching nothing.
        foreach (var pair in reporting)
            ReportBeginning(pair);
        foreach (var pair in reporting)
            ReportEnd(pair);
        reporting.Clear();
    }

    private static void ReportBeginning(Pair pair)
    {
        var (a, b) = (pair.Contact.Own, pair.Contact.Other);
        // A solid pair that is not solved yet is dropped here without loss, because OnPiecesSolved
        // queues it again.
        if (pair.IsReported || !(pair.IsTrigger || pair.IsSolved) || !a.IsActiveAndEnabled || !b.IsActiveAndEnabled)
            return;

        pair.IsReported = true;
        a.RaiseBegan(pair.Contact, pair.IsTrigger);
        b.RaiseBegan(pair.Contact.Reversed, pair.IsTrigger);
    }

    private void ReportEnd(Pair pair)
    {
        // A pair queued again by a handler during the beginnings is left to the next report. One
        // that met, was solved and parted within a step gets both its events in this one.
        if (pair.TouchingPieces > 0 || pair.IsQueued)
            return;

        var (a, b) = (pair.Contact.Own, pair.Contact.Other);
        pairs.Remove((a, b));
        // Colliders that were never told of a beginning are not told of an end.
        if (!pair.IsReported)
            return;

        a.RaiseEnded(b, pair.IsTrigger);
        b.RaiseEnded(a, pair.IsTrigger);
    }

    private bool OnPiecesMet(NativeContact contact)
    {
        var (a, b) = (Collider.Of(contact.FixtureA), Collider.Of(contact.FixtureB));
        var pair = Find(a, b) ?? (pairs[(a, b)] = new Pair(a, b));
        pair.TouchingPieces++;
        Queue(pair);
        return true;
    }

    private void OnPiecesParted(NativeContact contact)
    {
        if (Find(contact) is not { } pair)
            return;

        pair.TouchingPieces--;
        Queue(pair);
    }

    private void OnPiecesSolved(NativeContact contact, ContactVelocityConstraint solution)
    {
        if (Find(contact) is not { IsReported: false } pair)
            return;

        // Adds up over pieces until the beginning is reported: two pieces with impulses of 2 and 3
        // give 5. The point and normal are those of the last piece solved.
        var impulse = pair.Contact.NormalImpulse;
        for (var i = 0; i < solution.pointCount; i++)
            impulse += solution.points[i].normalImpulse;

        contact.GetWorldManifold(out var normal, out var points);
        var (a, b) = (Collider.Of(contact.FixtureA), Collider.Of(contact.FixtureB));
        var seenFromB = new Contact(b, a, points[0].ToEngine(), normal.ToEngine(), impulse);
        // Own must stay the collider that comes first in the dictionary key, since ReportEnd
        // removes the pair by Own and Other.
        pair.Contact = seenFromB.Own == pair.Contact.Own ? seenFromB : seenFromB.Reversed;
        pair.IsSolved = true;
        Queue(pair);
    }

    private Pair? Find(NativeContact contact) => Find(Collider.Of(contact.FixtureA), Collider.Of(contact.FixtureB));

    /// <summary>
    /// The solver may name the two fixtures in either order, so both keys are tried.
    /// </summary>
    private Pair? Find(Collider a, Collider b) =>
        pairs.TryGetValue((a, b), out var pair) || pairs.TryGetValue((b, a), out pair) ? pair : null;

    private void Queue(Pair pair)
    {
        if (!pair.IsQueued)
            changed.Add(pair);
        pair.IsQueued = true;
    }

    private sealed class Pair(Collider a, Collider b)
    {
        /// <summary>
        /// Fixed when the pair is made, so its end is told as the same kind as its beginning.
        /// </summary>
        public bool IsTrigger { get; } = a.IsTrigger || b.IsTrigger;
        public Contact Contact { get; set; } = new(a, b);
        public int TouchingPieces { get; set; }
        public bool IsSolved { get; set; }
        public bool IsQueued { get; set; }
        public bool IsReported { get; set; }
    }
}
