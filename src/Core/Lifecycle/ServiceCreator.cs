namespace Nolu.Lifecycle;

/// <summary>An entry of the core's service list.</summary>
public abstract class ServiceCreator
{
    public abstract IWexaService CreateService();
}
