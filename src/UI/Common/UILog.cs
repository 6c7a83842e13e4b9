namespace Cafe.UI.Common;

/// <summary>The tag of the framework's log lines.</summary>
public static class UILog
{
    public const string Tag = "#UI#";
}
