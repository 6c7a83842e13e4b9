namespace Cafe.Template.Analytics.Services;

/// <summary>The crash-report service's custom keys, sent with every report.</summary>
public interface ICrashReportKeys
{
    void SetCustomKey(string key, string value);
}
