/*
 * Starts each shot from a fresh game: one settles 0.9 into the splash, the other first runs past
 * it.
 */
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>What a new player sees first.</summary>
internal sealed class BootScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("boot-splash", _ => { }) { Launch = () => HeadlessGame.Fresh(), Settle = 0.9f },
        new("boot-consent", game => game.RunPastSplash()) { Launch = () => HeadlessGame.Fresh() },
    ];
}
