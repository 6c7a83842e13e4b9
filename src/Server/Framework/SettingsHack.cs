using Cafe.Engine.Scene;
using Cafe.Server.Analytics;

namespace Cafe.Server.Framework;

/// <summary>
/// A scene component through which a debug build swaps in other analytics settings: when one is in an open scene with
/// its settings set, the analytics installer binds those instead of its own. Release builds ignore it.
/// </summary>
public sealed class SettingsHack : Component
{
    public AnalyticsSettings? analyticsSettings { get; set; }

    /// <summary>The settings a debug build should bind: those of the first such component in the open scenes, else <paramref name="own"/>.</summary>
    public static AnalyticsSettings Choose(IEnumerable<LoadedScene> openScenes, AnalyticsSettings own, bool isDebugBuild)
    {
        ArgumentNullException.ThrowIfNull(openScenes);
        ArgumentNullException.ThrowIfNull(own);
        if (!isDebugBuild)
        {
            return own;
        }

        foreach (var scene in openScenes)
        {
            for (var i = 0; i < scene.RootCount; i++)
            {
                if (scene.GetRoot(i).GetComponentInChildren<SettingsHack>(includeInactive: true) is { analyticsSettings: { } swapped })
                {
                    return swapped;
                }
            }
        }

        return own;
    }
}
