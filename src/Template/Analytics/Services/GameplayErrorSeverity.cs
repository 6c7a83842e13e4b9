namespace Cafe.Template.Analytics.Services;

/// <summary>The game-analytics service's own severities of an error event.</summary>
public enum GameplayErrorSeverity
{
    Debug = 1,
    Info = 2,
    Warning = 3,
    Error = 4,
    Critical = 5,
}
