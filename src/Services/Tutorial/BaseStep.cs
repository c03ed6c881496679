namespace Nolu.Tutorial;

/// <summary>One step of a tutorial that is built from steps.</summary>
public abstract class BaseStep
{
    public abstract void HandleUpdate();
}
