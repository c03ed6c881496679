/*
 * Sets up one sampler shot that puts two looping reward views of the same event on a backdrop, one
 * above the other. Progress is added to the event before either view is built and refreshed.
 */
using Game.Menus;
using Game.Menus.Look;
using Game.Screens.Meta.SpecialEvents;
using Game.SpecialEvents;
using Skarvo.Platform.Widgets;

namespace Skarvo.Tools.Screens;

/// <summary>The looping reward before its event's track is complete, and after, part way to the next repetition.</summary>
internal sealed class SpecialEventScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("looping-reward", _ =>
        {
            var events = SpecialEventService.Instance;
            // There must be a running event of this kind; with none, reading its EventType below
            // throws.
            var shown = events.NonPursuitEvent!;
            events.AddProgressToLoopingReward(180, "Screens", "Screens", shown.EventType);
            LoopingRewardUI waiting, filling;
            SceneManager.Root.AddChild(new UICanvas(CanvasOrder.Effects, Kit.Backdrop(),
                Kit.Column(Space.Medium,
                    waiting = new LoopingRewardUI(),
                    filling = new LoopingRewardUI()).Floating().Centre()));
            foreach (var (view, complete) in new[] { (waiting, false), (filling, true) })
            {
                view.AssignSpecialEvent(shown);
                view.Initialize();
                view.Refresh(complete);
            }

            // Comes after the loop, so that nothing a Refresh does to the bar can replace the 40.
            filling.SetRVBar(40);
        }) { IsSampler = true },
    ];
}
