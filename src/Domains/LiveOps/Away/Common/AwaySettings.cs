namespace Cafe.Domains.LiveOps.Away.Common;

/// <summary>The welcome-back flow's designer settings.</summary>
public sealed class AwaySettings
{
    public const string SettingsPath = "core/settings/away.json";

    /// <summary>The shortest limited time away, in seconds, that opens the welcome-back menu.</summary>
    public float minSecondsToSimulateOffline;

    /// <summary>The money factor after a watched video.</summary>
    public float videoMultiplier = 2f;
}
