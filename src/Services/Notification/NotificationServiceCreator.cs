using Nolu.Lifecycle;

namespace Nolu.Notification;

/// <summary>Puts the <see cref="NotificationController"/> into the core's list of services.</summary>
public sealed class NotificationServiceCreator(NotificationSettings settings) : ServiceCreator
{
    public override IWexaService CreateService() => new NotificationController(settings);
}
