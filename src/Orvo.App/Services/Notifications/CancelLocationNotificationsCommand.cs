using Orvo.Injection;

namespace OrvoFramework.OrvoAnalytic;

/// <summary>On coming back to the app: clears its scheduled notifications, as the family is here now.</summary>
public sealed class CancelLocationNotificationsCommand : Command
{
    [Inject]
    public INotificationService NotificationService { get; set; } = null!;

    public override void Execute() => NotificationService.CancelAllLocalNotifications();
}
