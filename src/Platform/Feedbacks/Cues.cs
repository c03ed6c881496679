namespace Skarvo.Platform.Feedbacks;

/// <summary>Runs an action. One that is only for the senses is left out when its motion is skipped.</summary>
internal sealed class CallCue(Action action, bool onlyForTheSenses) : Step(0)
{
    public override void Fire(bool backwards, bool skipping)
    {
        if (!(skipping && onlyForTheSenses))
            action();
    }
}

/// <summary>Switches a node on or off, and the other way when played backwards.</summary>
internal sealed class ActivateCue(Node node, bool active) : Step(0)
{
    private bool? initial;

    public override void Fire(bool backwards, bool skipping)
    {
        initial ??= node.ActiveSelf;
        node.SetActive(active != backwards);
    }

    public override void Restore() => node.SetActive(initial ?? node.ActiveSelf);
}
