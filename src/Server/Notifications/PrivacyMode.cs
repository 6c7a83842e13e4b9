/*
 * Privacy levels in which Private, being 0, is the default value.
 */
namespace Cafe.Server.Notifications;

public enum PrivacyMode
{
    Secret = -1,
    Private = 0,
    Public = 1,
}
