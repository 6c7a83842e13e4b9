namespace Cafe.Server.Analytics;

/// <summary>An upper-case code, a severity and a readable message.</summary>
public sealed class ErrorEvent : IEvent
{
    public ErrorEvent(string name, ESeverity severity, string message)
    {
        Name = name;
        Severity = severity;
        Message = message;
    }

    public string Name { get; }

    public ESeverity Severity { get; }

    public string Message { get; set; }
}
