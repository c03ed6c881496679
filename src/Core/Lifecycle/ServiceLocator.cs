using Nolu.Lifecycle;
using Nolu.Logging;

namespace Nolu;

/// <summary>The running services, in the order in which they were listed.</summary>
public sealed class ServiceLocator
{
    private readonly List<IWexaService> services = [];
    private readonly List<IUpdatable> updatableServices = [];

    public ServiceLocator(IEnumerable<ServiceCreator> creators) => CreateServices(creators);

    public void CreateServices(IEnumerable<ServiceCreator> creators)
    {
        foreach (var creator in creators)
            AddService(creator.CreateService());
    }

    /// <summary>A service added twice is held once, but updated twice a frame.</summary>
    public void AddService(IWexaService service)
    {
        if (!services.Contains(service))
            services.Add(service);
        if (service is IUpdatable updatable)
            updatableServices.Add(updatable);
    }

    /// <summary>Initialises the services in order, and stops at the first that throws.</summary>
    public void Initialize()
    {
        foreach (var service in services.ToArray())
        {
            try
            {
                service.Initialize();
            }
            catch (Exception error)
            {
                throw new InvalidOperationException(
                    $"Core Service failed to initialize: {service.GetType().Name}", error);
            }
        }
    }

    /// <summary>The first service that is of the type, derives from it or implements it; else null, logged.</summary>
    public IWexaService? GetService(Type serviceType)
    {
        foreach (var service in services)
        {
            if (serviceType.IsInstanceOfType(service))
                return service;
        }

        DevLog.LogError(Core.LogCategory, $"Service of type {serviceType.Name} could not be found!");
        return null;
    }

    public void UpdateServices()
    {
        // By index, as an update may add a service.
        for (var i = 0; i < updatableServices.Count; i++)
            updatableServices[i].Update();
    }

    public void RestartServices()
    {
        foreach (var service in services.OfType<IRestartable>())
            service.Restart();
    }

    public void DisableServices()
    {
        foreach (var service in services)
            service.Disable();
    }
}
