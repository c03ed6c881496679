using Skarvo.Platform.Inputs;

namespace Skarvo.Tools.RandomPlay;

// The search for a dead end. From every screen some inputs must lead to a ride; a ring of screens that lead only to
// each other is as dead an end as one that answers nothing.
public sealed partial class Monkey
{
    private const int TriesOfEachInput = 4;

    /// <summary>Tries the inputs of each screen that it meets in turn, until a bike gets on or the game ends.</summary>
    private void FindWayOn()
    {
        Do("let go of everything, and look for a way on", () =>
        {
            foreach (var key in Enum.GetValues<Key>())
                Input.PostKey(key, isDown: false);
            Host.Tick();
        });

        Dictionary<(string Screen, string Input), int> tries = [];
        for (var start = watch.Played; watch.LastHeadway <= start && !Engine.QuitRequested;)
        {
            var screen = watch.Screen;
            var (input, action) = EveryInput().MinBy(each => tries.GetValueOrDefault((screen, each.Name)));
            if ((tries[(screen, input)] = tries.GetValueOrDefault((screen, input)) + 1) > TriesOfEachInput)
                throw new HeadlessException($"No input leads on from {screen}.");

            Do(input, action);
            watch.Wait(Second);
        }
    }

    private IEnumerable<(string Name, Action Action)> EveryInput() =>
    [
        ("hold Space", () => HoldFor(Key.Space, 3 * Second)),
        ("press Escape", () => Host.Press(Key.Escape)),
        .. OnScreen.Controls().Select(each => ($"click {each.Name}", (Action)(() => Host.Click(each.Control)))),
    ];
}
