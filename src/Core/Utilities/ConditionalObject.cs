using Skarvo.Platform.Devices;

namespace Nolu.Utilities;

/// <summary>
/// Marks a node that belongs in some builds only. In the others it removes itself when it comes alive.
/// </summary>
public abstract class ConditionalObject : Component
{
    public abstract bool ShouldExistInBuild();

    protected override void OnCreated()
    {
        if (ShouldExistInBuild())
            return;

        Node.Hide();
        Node.Destroy();
    }
}

/// <summary>Marks a node of development builds.</summary>
public sealed class DebugOnly : ConditionalObject
{
    public override bool ShouldExistInBuild() => Application.IsDevelopmentBuild;
}

/// <summary>Marks a node of release builds.</summary>
public sealed class ReleaseOnly : ConditionalObject
{
    public override bool ShouldExistInBuild() => !Application.IsDevelopmentBuild;
}
