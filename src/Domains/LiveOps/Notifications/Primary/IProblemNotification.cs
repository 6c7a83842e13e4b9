/*
 * Describes a notification that also carries its problem as text.
 */
using Cafe.Domains.LiveOps.Notifications.Primary;

namespace Cafe.Domains.LiveOps.Notifications.Primary;

public interface IProblemNotification : INotification
{
    string ProblemDescription { get; }
}
