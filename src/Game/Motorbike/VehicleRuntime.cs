using Game.Foundation.Behaviours;

namespace Game.Motorbike;

/// <summary>Runs the bike's per-step work in a fixed order, ahead of the bike's own step.</summary>
public sealed class VehicleRuntime : GameBehavior
{
    private static RuntimeEvent? enterFrame;

    public static RuntimeEvent EnterFrame => enterFrame ??= new RuntimeEvent();

    public override void HandleFixedUpdate() => EnterFrame.Invoke();

    protected override void HandleInitialize() => enterFrame = new RuntimeEvent();

    /// <summary>
    /// Listeners that run in the order in which they were added, and may come and go meanwhile: one that is added
    /// during a pass runs later in it, and one that is removed before its turn does not run.
    /// </summary>
    public sealed class RuntimeEvent
    {
        // A removed listener leaves a gap until the pass is over.
        private readonly List<Action?> calls = [];

        public void AddListener(Action callback) => calls.Add(callback);

        /// <summary>Removes the first entry of a callback, if it has one.</summary>
        public void RemoveListener(Action callback)
        {
            var index = calls.IndexOf(callback);
            if (index >= 0)
                calls[index] = null;
        }

        public void Invoke()
        {
            for (var i = 0; i < calls.Count; i++)
                calls[i]?.Invoke();
            calls.RemoveAll(static call => call is null);
        }
    }
}
