using Game.Runs.Modes;

namespace Game.Screens.Run.Floaters;

/// <summary>The seconds that a jump's flips take off a level's time.</summary>
public sealed class TimeReductionFloaterUI() : BaseFloaterUI(Palette.Progress)
{
    protected override bool IsInMode => Mode.Type == GameModeType.Level;

    protected override bool ShouldShow => IsInMode && Mode.ShowTimeReductionUI;

    protected override void SetText(int flips) => Text.SetNumber(Mode.GetTimeReduction(flips), "0.0#", "−", " s");
}
