namespace Nolu.ScriptableObjectCollections;

/// <summary>A set of authored things that is made ready at start-up, before any service exists.</summary>
public abstract class BaseScriptableObjectCollection
{
    public abstract void Initialize();
}
