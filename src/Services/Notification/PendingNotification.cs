namespace Nolu.Notification;

/// <summary>A notification that was scheduled or queued since the game last came to the foreground.</summary>
public sealed class PendingNotification(IGameNotification notification)
{
    public IGameNotification Notification { get; } =
        notification ?? throw new ArgumentNullException(nameof(notification));
}
