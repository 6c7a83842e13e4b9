using Cafe.Domains.LiveOps.Notifications.Primary;

namespace Cafe.Domains.LiveOps.Notifications;

internal sealed class NotificationsFactory : INotificationsFactory
{
    public INotification Create(object source, string eventType, float duration)
    {
        ArgumentNullException.ThrowIfNull(source);
        var type = typeof(BaseNotification<>);
        object[] arguments = [source, eventType, duration];
        if (eventType.Contains("problem", StringComparison.OrdinalIgnoreCase))
        {
            type = typeof(ProblemNotification<>);
            arguments = [source, eventType];
        }

        return (INotification)Activator.CreateInstance(type.MakeGenericType(source.GetType()), arguments)!;
    }
}
