/*
 * Severities in ascending order, which lets MinimumLevelLog filter with a plain comparison.
 */
namespace Cafe.Engine.Logging;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
