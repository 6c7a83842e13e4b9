/*
 * Carries no data: the type name alone tells what happened.
 */
namespace Cafe.Server.Analytics;

public sealed class CompleteRegistrationEvent : IEvent
{
}
