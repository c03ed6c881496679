using Skarvo.Platform.Outside;

namespace Game.Outside.Adverts.Local;

/// <summary>
/// A full-screen advert. It ends by itself after some real time, or earlier if it is closed, and reports once.
/// </summary>
public sealed partial class AdvertCard : UIComponent
{
    private readonly float seconds;
    private Action<AdvertOutcome>? finished;

    protected override void OnCreated()
    {
        Motions.SpringIn(content).PlayOn(this);
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        var frames = MathX.RoundToInt(seconds * Time.FramesPerSecond);
        for (var frame = 0; frame < frames; frame++)
        {
            progress.Value = (float)frame / frames;
            yield return Wait.Frame;
        }

        Finish(AdvertOutcome.Watched);
    }

    private void OnPressClose() => Finish(AdvertOutcome.ClosedEarly);

    private void Finish(AdvertOutcome outcome)
    {
        var report = finished;
        finished = null;
        Node.SetActive(false);
        Node.Destroy();
        report?.Invoke(outcome);
    }
}
