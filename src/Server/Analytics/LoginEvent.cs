/*
 * Marks a login; it carries no data beyond its type.
 */
namespace Cafe.Server.Analytics;

public sealed class LoginEvent : IEvent
{
}
