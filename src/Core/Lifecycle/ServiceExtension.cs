/*
 * Picks a service's display name by its kind; null falls through to the fixed text.
 */
using Nolu.Lifecycle;

namespace Nolu;

/// <summary>Names services in diagnostics.</summary>
public static class ServiceExtension
{
    public static string GetName(this IWexaService? service) => service switch
    {
        BaseWexaService named => named.ServiceKey,
        Component component => component.Node.Name,
        _ => "Unknown old-style service",
    };
}
