using Nolu.UI_Kit.Texts;

namespace Performance;

/// <summary>
/// Shows the frame rate in a label, tinted by how good it is. Starting restores the default settings.
/// </summary>
public class UI_FPSCounter(SetTextCore? text) : Component
{
    private FPSCounter fpsCounter = new();
    private int textUpdateIndex;

    public Options Settings { get; set; } = new();

    protected virtual float FrameRate => fpsCounter.FrameRate;

    protected virtual void Reset() => (fpsCounter, Settings) = (new FPSCounter(), new Options());

    protected override void OnStart()
    {
        Reset();
        if (text is null)
            Enabled = false;
    }

    protected override void OnUpdate()
    {
        fpsCounter.Update();
        textUpdateIndex = textUpdateIndex > Settings.UpdateTextEvery ? 0 : textUpdateIndex + 1;
        if (textUpdateIndex != Settings.UpdateTextEvery)
            return;

        text?.SetText(FrameRate);
        if (Settings.UseColors)
            text?.SetColor(Settings.ColorFor(FrameRate));
    }

    /// <summary>How often the rate is shown, and in which colours.</summary>
    public sealed record Options
    {
        /// <summary>The text is written once in this many frames plus two.</summary>
        public int UpdateTextEvery { get; init; } = 1;

        public bool UseColors { get; init; } = true;

        public Color ColorGood { get; init; } = Color.Rgb(0x00ff00);

        public Color ColorOkay { get; init; } = Color.Rgb(0xffeb04);

        public Color ColorBad { get; init; } = Color.Rgb(0xff0000);

        public int OkayBelow { get; init; } = 60;

        public int BadBelow { get; init; } = 30;

        public Color ColorFor(float frameRate) =>
            frameRate < BadBelow ? ColorBad : frameRate < OkayBelow ? ColorOkay : ColorGood;
    }
}
