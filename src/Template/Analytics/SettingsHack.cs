using Cafe.Core.Content;
using Cafe.Engine.Logging;
using Cafe.Server.Analytics;

namespace Cafe.Template.Analytics;

/// <summary>
/// A developer's own analytics settings, in an optional content file, to send (or keep) analytics while working on
/// the game. It is honoured only in a development build: a release build ignores it, so a file left behind can
/// never change what players' games send.
/// </summary>
public sealed class SettingsHack
{
    public const string SettingsPath = "template/settings-hack.json";
    private const string Tag = "#Analytics#";

    public AnalyticsSettings? analyticsSettings { get; set; }

    /// <summary>The analytics settings to use: the override in a development build when there is one, else <paramref name="own"/>.</summary>
    public static AnalyticsSettings Choose(AnalyticsSettings own, CoreContent content, ILog log)
    {
        ArgumentNullException.ThrowIfNull(own);
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(log);
        if (!content.Root.Exists(SettingsPath))
        {
            return own;
        }

        if (!own.isDevelopmentBuild)
        {
            log.Warning(Tag, $"The developer override '{SettingsPath}' is ignored: this is not a development build.");
            return own;
        }

        if (content.Read<SettingsHack>(SettingsPath).analyticsSettings is not { } chosen)
        {
            return own;
        }

        chosen.isDevelopmentBuild = true;
        log.Info(Tag, $"The developer override '{SettingsPath}' sets the analytics settings.");
        return chosen;
    }
}
