using Nolu.Collections;

namespace Nolu.Tutorial;

/// <summary>The name of a tutorial in the <see cref="Tutorials"/> collection.</summary>
public sealed class TutorialID(string name) : UniqueID(name)
{
    public TutorialID()
        : this("")
    {
    }

    public override IEnumerable<string> AllKeys => Tutorials.Instance.UniqueNames;

    public static implicit operator TutorialID(string name) => new(name);
}
