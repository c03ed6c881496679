/*
 * Draws a track by moving a pen through the commands of its file and collecting roads, gems,
 * obstacles and markers in a TrackPlan. Draw makes a fresh pen for each track, Run hands each
 * command to the group that knows its verb, and Close checks and measures the result. The groups
 * share the pen's pose and the current road, which strokes extend and jumps end. A motion, a gem
 * count or a pit is only noted when its command is read, and is used up by a later command, so the
 * order of commands matters.
 */
using Game.Tracks.Geometry;

namespace Game.Tracks.Format;

/// <summary>Turns the pen lines of a track file into a plan. The commands are described in docs/tracks.md.</summary>
public sealed class TrackPen
{
    /// <summary>The height of a standing bike's frame above the road.</summary>
    private const float FrameHeight = 0.65f;

    private const float TightestRadius = 2.5f;
    /// <summary>
    /// Kept free of spikes at either end of a pit, so a spiked gap must be wider than 1.6.
    /// </summary>
    private const float PitMargin = 0.8f;
    private const float Tolerance = 0.01f;
    private const StringSplitOptions Tidily = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
    /// <summary>
    /// Where the pen starts, and what coordinates written with '=' count from.
    /// </summary>
    private static readonly Vector2 Origin = new(0, TrackHeights.Entry);

    private readonly TrackPlan plan = new();
    private readonly Stack<Pose> saved = [];
    private readonly IReadOnlyDictionary<string, TileMotion> motions;
    private Pose pose = new(Origin, 0);
    /// <summary>
    /// Null before the first stroke and after a jump, which makes the next stroke begin a new road.
    /// </summary>
    private Road? road;
    /// <summary>
    /// Holds until the next 'float' or 'solid', unlike the settings below, which are used up.
    /// </summary>
    private bool floating;

    // These wait for the next command that they can apply to.
    private MotionUse? motion;
    private int gems;
    private bool spikedPit;

    private TrackPen(IReadOnlyDictionary<string, TileMotion> motions) => this.motions = motions;

    /// <exception cref="FormatException">A command is wrong; the message quotes it and counts its line.</exception>
    public static TrackPlan Draw(IReadOnlyList<string> lines, IReadOnlyDictionary<string, TileMotion> motions)
    {
        var pen = new TrackPen(motions);
        for (var line = 0; line < lines.Count; line++)
        {
            foreach (var command in lines[line].Split(',', Tidily))
            {
                try
                {
                    pen.Run(new WordReader(command));
                }
                catch (FormatException error)
                {
                    // Only errors of a single command get an entry number; those that Close finds
                    // concern the whole track and have none.
                    throw new FormatException($"entry {line + 1}, '{command}': {error.Message}");
                }
            }
        }

        return pen.Close();
    }

    private void Run(WordReader words)
    {
        var verb = words.Word();
        // A group that does not know the verb returns false without reading a word, so the next
        // group finds the arguments untouched.
        if (!TryDraw(verb, words) && !TryMove(verb, words) && !TryPlace(verb, words) && !TryPrepare(verb, words))
            throw new FormatException("there is no such command");

        words.ExpectEnd();
    }

    private bool TryDraw(string verb, WordReader words)
    {
        switch (verb)
        {
            case "line":
                var line = new Segment(pose, words.Positive());
                Draw(line);

                // A straight is no ground of its own, but a moving plank is.
                if (road!.Motion is { } plank)
                    AddGround("line", plank, line.Length);
                return true;
            case "boost":
                plan.Boosts.Add(new Segment(pose, words.Positive()));
                Draw(plan.Boosts[^1]);
                AddGround("boost", road!.Motion, plan.Boosts[^1].Length);
                return true;
            case "arc":
                // Arguments are evaluated from left to right, so their order here is the order of
                // the words in the file: first the turn, then the radius.
                var arc = Segment.Arc(pose, words.Number(), words.Positive());
                Draw(arc);
                AddGround("arc", road!.Motion, arc.Turn, arc.Radius);
                return true;
            case "curve":
                // The place is relative to the pen unless marked otherwise, but the heading is
                // absolute and level if left out.
                DrawTo(new Pose(Place(words), words.NumberOr(0)));
                return true;
            case "home":
                // Only the distance is relative. Height and heading return to those of the entry,
                // which is how a chunk has to end.
                DrawTo(new Pose(new Vector2(pose.Position.X + words.Positive(), Origin.Y), 0));
                return true;
            default:
                return false;
        }
    }

    private bool TryMove(string verb, WordReader words)
    {
        switch (verb)
        {
            case "gap":
                Jump(new Pose(Place(words), words.NumberOr(0)));
                return true;
            case "save":
                saved.Push(pose);
                return true;
            case "restore":
                // Going back is a jump too: it ends the road, is recorded as a gap, and uses up a
                // waiting 'pit'.
                Jump(saved.TryPop(out var earlier) ? earlier : throw new FormatException("nothing was saved"));
                return true;
            default:
                return false;
        }
    }

    private bool TryPlace(string verb, WordReader words)
    {
        switch (verb)
        {
            case "gem":
                plan.Gems.Add(Place(words));
                return true;
            case "flight":
                // The gems start from the pen's pose as the lip of the ramp, and the pen itself
                // stays where it is.
                plan.Gems.AddRange(
                    GemRow.InFlight(words.Count(), pose, words.Number(), words.NumberOr(GemRow.TopSpeed)));
                return true;
            case "spikes":
                var start = Place(words);
                var length = words.Positive();
                var spikes = new TrackPlan.SpikeRow(new Pose(start, words.NumberOr(0)), length, TakeMotion());
                plan.Spikes.Add(spikes);
                var beside = start - pose.Position;
                AddGround("spikes", spikes.Motion, length, spikes.Start.Heading, beside.X, beside.Y);
                return true;
            case "saw":
                var saw = new TrackPlan.Saw(Place(words), words.Positive(), TakeMotion());
                plan.Saws.Add(saw);
                AddGround("saw", saw.Motion, saw.Radius, saw.Centre.X - pose.Position.X, saw.Centre.Y - pose.Position.Y);
                return true;
            case "block":
                var block = new TrackPlan.Block(Place(words), words.Size(), TakeMotion());
                plan.Blocks.Add(block);
                var middle = block.Centre - pose.Position;
                AddGround("block", block.Motion, block.Size.X, block.Size.Y, middle.X, middle.Y);
                return true;
            case "kill":
                // A kill area takes no motion, so one that is waiting stays for the next thing
                // that can move.
                plan.KillAreas.Add(new(Place(words), words.Size(), words.NumberOr(0)));
                return true;
            case "start":
                // The lift follows the road's own up direction, so on a slope the point is moved
                // at right angles to the road and not straight up.
                plan.Start = pose.Moved(FrameHeight * pose.Up);
                return true;
            case "checkpoint":
                plan.Checkpoints.Add(pose.Moved(FrameHeight * pose.Up));
                return true;
            case "finish":
                plan.Finish = pose.Position;
                return true;
            case "focus":
                plan.PointOfInterest = Place(words);
                plan.PointOfInterestZoom = words.NumberOr(1);
                return true;
            default:
                return false;
        }
    }

    private bool TryPrepare(string verb, WordReader words)
    {
        switch (verb)
        {
            case "float" or "solid":
                floating = verb == "float";
                return true;
            case "use" or "on":
                var named = motions.GetValueOrDefault(words.Word())
                    ?? throw new FormatException("there is no such motion");
                // Motions are compared by reference, and the dictionary gives the same object for
                // the same name. Only a road drawn earlier counts, not a saw or block that uses
                // the motion.
                if (verb == "on" && (named.physics || !plan.Roads.Exists(each => each.Motion?.Motion == named)))
                    throw new FormatException("no road before this is animated by that motion");

                motion = new MotionUse(named, IsCarried: verb == "on");
                return true;
            case "gems":
                gems = words.Count();
                return true;
            case "pit":
                spikedPit = true;
                return true;
            default:
                return false;
        }
    }

    private Vector2 Place(WordReader words) =>
        new(Coordinate(words.Word(), pose.Position.X, Origin.X), Coordinate(words.Word(), pose.Position.Y, Origin.Y));

    /// <summary>
    /// With the pen at x 12, '3' gives 15 and '=3' gives 3 from the origin. 'floor' is a height
    /// wherever the pen is, so it makes sense only as the second coordinate.
    /// </summary>
    private static float Coordinate(string word, float pen, float origin) => word switch
    {
        "floor" => TrackHeights.Floor,
        ['=', .. var absolute] => origin + WordReader.ToNumber(absolute),
        _ => pen + WordReader.ToNumber(word),
    };

    /// <summary>
    /// Clears the motion as it hands it over, so that one 'use' or 'on' serves one road or thing.
    /// </summary>
    private MotionUse? TakeMotion()
    {
        var taken = motion;
        motion = null;
        return taken;
    }

    /// <summary>
    /// For a road, callers pass the motion of the road and not TakeMotion, since Draw has already
    /// taken it by then.
    /// </summary>
    private void AddGround(string shape, MotionUse? moved, params float[] sizes)
    {
        // The first match wins, so the hinged case has to stand before the one for physics in
        // general.
        var motion = moved switch
        {
            null => "",
            { IsCarried: true } => " carried",
            { Motion: { physics: true, hinge: not null } } => " swinging",
            { Motion.physics: true } => " falling",
            _ => " moving",
        };
        plan.Ground.Add(new GroundPiece(shape + motion, sizes));
    }

    private void DrawTo(Pose target)
    {
        // Measured before Draw, which moves the pen along with each segment.
        var (reach, turn) = (target.Position - pose.Position, target.Heading - pose.Heading);
        var (first, second) = Segment.Between(pose, target);
        Draw(first, second);
        AddGround("curve", road!.Motion, reach.X, reach.Y, turn);

        // Rounding must not add up along the track: a chunk has to end exactly at the entry height.
        pose = target;
    }

    private void Draw(params Segment[] segments)
    {
        if (motion is { IsCarried: true })
            throw new FormatException("a road cannot be carried, since a bike would slip through it");
        if (road is null || motion is not null)
            plan.Roads.Add(road = new Road(TakeMotion()));

        var pointsBefore = road.Points.Count;
        foreach (var segment in segments)
        {
            // Negated so that a length or radius that is not a number is refused as well.
            if (!(segment.Length > Tolerance && segment.Radius >= TightestRadius))
                throw new FormatException($"the bike cannot ride a bend tighter than radius {TightestRadius}");

            road.Add(segment, floating);
            pose = segment.End;
        }

        // Only the points of this stroke are checked, since earlier ones have passed already,
        // perhaps under another 'float' setting.
        var drawn = road.Points.Skip(pointsBefore).ToList();
        if (drawn.Min(point => point.Position.Y) < TrackHeights.Floor + FrameHeight)
            throw new FormatException("the road runs into the floor");
        // A vertical wall, whose forward x is 0, still passes; only a road that leans back beyond
        // the tolerance must float. Moving roads are exempt.
        if (!floating && road.Motion is null && drawn.Any(point => point.Forward.X < -Tolerance))
            throw new FormatException("a road that overhangs must float");

        // The gems are spread over the whole stroke, across both halves of a curve. With a count
        // of 0 the spacing becomes infinite, so none are placed.
        plan.Gems.AddRange(GemRow.Along(gems, segments));
        gems = 0;
    }

    private void Jump(Pose target)
    {
        if (spikedPit)
        {
            // A gap from x 10 to x 16 gets spikes from 10.8 with length 4.4. They lie on the floor
            // whatever the heights of the two edges.
            var start = new Vector2(pose.Position.X + PitMargin, TrackHeights.Floor);
            var length = target.Position.X - PitMargin - start.X;
            if (length <= 0)
                throw new FormatException("the pit is too narrow");

            plan.Spikes.Add(new(new Pose(start, 0), length, null));
        }

        // Taken before the pose is replaced below, or the reach would be zero.
        var reach = target.Position - pose.Position;
        AddGround(spikedPit ? "pit" : "gap", null, reach.X, reach.Y, target.Heading - pose.Heading);
        (pose, road, spikedPit) = (target, null, false);
    }

    private TrackPlan Close()
    {
        if (motion is not null || gems > 0 || spikedPit)
            throw new FormatException("a 'use', 'gems' or 'pit' has nothing after it to apply to");
        if (plan.Roads.Count == 0)
            throw new FormatException("there is no road");

        // The greatest x and the greatest y may come from different points: (20, 1) and (12, 6)
        // give (20, 6). Aggregate throws on an empty sequence, so the check for roads has to come
        // first.
        plan.Size = plan.Roads.SelectMany(each => each.Points).Select(point => point.Position).Aggregate(Vector2.Max);
        return plan;
    }
}
