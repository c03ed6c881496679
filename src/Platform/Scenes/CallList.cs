namespace Skarvo.Platform.Scenes;

/// <summary>
/// The components that take one kind of call, in execution order. Those enabled during a pass join the next one, and
/// those no longer enabled drop out as a pass reaches them.
/// </summary>
internal sealed class CallList(Callbacks kind)
{
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public bool HasNewcomers => newcomers.Count > 0;

    public void Add(Component component) => newcomers.Add(component);

    public void Run(Action<Component> callback)
    {
        AdmitNewcomers();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedFor &= ~kind;
                continue;
            }

            members[kept++] = component;
            if (component.HasStarted || kind == Callbacks.Start)
                component.Call(callback);
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>Runs a pass and forgets everyone who took part in it.</summary>
    public void RunOnce(Action<Component> callback)
    {
        Run(callback);
        foreach (var component in members)
            component.ListedFor &= ~kind;
        members.Clear();
    }

    private void AdmitNewcomers()
    {
        foreach (var component in newcomers)
        {
            var index = members.Count;
            while (index > 0 && members[index - 1].ExecutionOrder > component.ExecutionOrder)
                index--;
            members.Insert(index, component);
        }

        newcomers.Clear();
    }
}
