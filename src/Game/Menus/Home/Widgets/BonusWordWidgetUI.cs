using System.Globalization;
using Game.Foundation.Save;
using Game.Foundation.Timekeeping;
using Game.Goals.BonusWords;
using Game.Screens.Meta.BonusWords;
using Nolu.Clock;

namespace Game.Menus.Home.Widgets;

/// <summary>The bonus word's tile: the word's letters over "3/5", or over the time until the next word.</summary>
public sealed class BonusWordWidgetUI : HomeWidgetUIBase
{
    private const float TimerStep = 1;
    private const float RowWidth = 92;
    private const float IconSize = 48;

    private readonly BonusWordUI bonusWordUI = new(pinned: true);
    private Routine? timer;

    public BonusWordWidgetUI()
        : base(Icons.Gift, "", Palette.Progress)
    {
        // The word stands where the other tiles have their icon, which keeps its place unseen.
        Button.Icon.Color = Color.Clear;
        Button.With(bonusWordUI.Floating().CentreX().Top(Space.Tiny).Size(RowWidth, IconSize));
    }

    /// <summary>The row of letters, as the tile spells it.</summary>
    public BonusWordUI BonusWordUI => bonusWordUI;

    /// <summary>The tile's line under the word.</summary>
    public string ProgressText => Button.Label.Text.ToString();

    private static BonusWordProgress Progress => GameDataHandler.Instance.BonusWordProgress;

    public override void RefreshWidget()
    {
        StopTimer();
        bonusWordUI.Setup();
        bonusWordUI.ScaleToContainerWidth();
        Button.Label.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Progress.nextLetter,
            Progress.word?.Length ?? 0);
        if (Progress.IsCompleted || Progress.IsClaimed)
            timer = StartRoutine(CountDown());
    }

    protected override void OnRunStarted() => StopTimer();

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        bonusWordUI.Initialize();
        RefreshWidget();
    }

    private void StopTimer()
    {
        timer?.Stop();
        timer = null;
    }

    private IEnumerator<Wait> CountDown()
    {
        while (Progress.IsCompleted || Progress.IsClaimed)
        {
            var left = Progress.NextBonusWordDateTime - CurrentTime.Local;
            Button.Label.Text = (left < TimeSpan.Zero ? TimeSpan.Zero : left).ToLocalizedText();
            yield return Wait.RealSeconds(TimerStep);
        }

        timer = null;
    }
}
