using Skarvo.Platform.Drawing;
using Skarvo.Platform.Typography;
using SkiaSharp;

namespace Skarvo.Platform.Hosting;

/// <summary>
/// Uses the idle cores of a launch to load libraries, compile code and fill process-wide caches before the game needs
/// them. The game never waits for it, and plays the same without it.
/// </summary>
public static class WarmUp
{
    private const string SampleArt = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="a"><stop stop-color="#f00"/><stop offset="1" stop-color="#0f0"/></linearGradient>
          <g transform="rotate(5)" stroke="#fff" stroke-width="1" stroke-linejoin="round" opacity="0.5">
            <path d="M0 0L4 1Q5 5 3 6C2 6 1 5 1 4A1 1 0 0 1 0 3Z" fill="url(#a)"/>
            <circle r="2" fill="none"/><rect width="2" height="2" rx="1"/>
          </g>
        </svg>
        """;

    /// <summary>Runs the steps in order, on a thread of their own. They must leave the game's state alone.</summary>
    public static void Start(params IEnumerable<Action> steps) =>
        new Thread(() => Run(steps)) { Name = "Warm-up", IsBackground = true }.Start();

    /// <summary>
    /// Runs the queues' steps on threads of their own. The threads are dealt out to the queues in turn, and each takes
    /// the next step of its queue that none has begun; a thread whose queue is done goes on to help with the others.
    /// A queue is listed as it is taken from, so that a list that is slow to make holds up no other.
    /// </summary>
    public static void StartShared(int threads, params IEnumerable<Action>[] queues)
    {
        var shared = queues.Select(queue => new SharedQueue(queue)).ToArray();
        for (var thread = 0; thread < threads; thread++)
            Start(Steps(shared, thread % shared.Length));
    }

    /// <summary>A step that draws a throwaway picture: the first takes a hundred times as long as the next.</summary>
    public static void Art()
    {
        using var bitmap = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(bitmap);
        new SvgArt(nameof(SampleArt), SampleArt).Draw(canvas);
    }

    /// <summary>A step that loads the drawing library and the typefaces.</summary>
    public static void Type()
    {
        foreach (var cut in Enum.GetValues<FontFace>())
            Typeface.Of(cut);
    }

    private static IEnumerable<Action> Steps(SharedQueue[] queues, int first)
    {
        for (var turn = 0; turn < queues.Length; turn++)
        {
            var queue = queues[(first + turn) % queues.Length];
            while (queue.Take() is { } step)
                yield return step;
        }
    }

    private static void Run(IEnumerable<Action> steps)
    {
        foreach (var step in steps)
        {
            try
            {
                step();
            }
            catch (Exception)
            {
                // A fault that matters is met again by the game itself, which knows how to report it.
            }
        }
    }

    private sealed class SharedQueue(IEnumerable<Action> steps)
    {
        private readonly Lock gate = new();
        private IEnumerator<Action>? remaining;
        private bool isDone;

        /// <summary>Null once the queue is done, or once listing it has failed.</summary>
        public Action? Take()
        {
            lock (gate)
            {
                try
                {
                    remaining ??= steps.GetEnumerator();
                    if (!isDone && remaining.MoveNext())
                        return remaining.Current;
                }
                catch (Exception)
                {
                    // As with a step that fails: a fault that matters is met again by the game itself.
                }

                isDone = true;
                return null;
            }
        }
    }
}
