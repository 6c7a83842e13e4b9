/*
 * Adds a text describing the problem to a notification.
 */
namespace Cafe.Domains.LiveOps.Notifications;

public interface IProblemNotification : INotification
{
    string ProblemDescription { get; }
}
