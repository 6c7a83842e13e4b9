/*
 * Grades an ErrorEvent; Debug has the highest number, not the highest severity.
 */
namespace Cafe.Server.Analytics;

public enum ESeverity
{
    Info = 0,
    Warning = 1,
    Error = 2,
    Critical = 3,
    Debug = 4,
}
