using Cafe.Engine.Device;
using Cafe.Engine.Logging;
using Cafe.UI.Common;

namespace Cafe.UI.Menus;

/// <summary>
/// Whether the screen has a notch: a very tall screen, or a safe area that leaves more than 3 % of the height to
/// insets. There is no editor here, so the editor's resolution test always answers no.
/// </summary>
public static class NotchDetection
{
    public const float TallScreenRatio = 0.4621f;

    public const float LargeInsetShare = 0.03f;

    public static bool HasNotch(IScreen screen, ILog log) => IsEditorIphoneXResolution() || HasLargeSafeAreaAtTop(screen, log);

    public static bool IsEditorIphoneXResolution() => false;

    public static bool IsIphoneXResolution() => IsEditorIphoneXResolution();

    public static bool IsScreenIphoneXResolution(IScreen screen) =>
        screen.Height > 0 && (float)screen.Width / screen.Height <= TallScreenRatio;

    public static bool HasLargeSafeAreaAtTop(IScreen screen, ILog log)
    {
        ArgumentNullException.ThrowIfNull(screen);
        log?.Info(UILog.Tag, $"#UI# Detected full rect as {screen.FullRect}. Safe area is {screen.SafeArea}");
        return CalculateSafeResolutionVerticalDelta(screen) > LargeInsetShare * screen.Height;
    }

    public static int CalculateSafeResolutionVerticalDelta(IScreen screen) => screen.Height - screen.SafeArea.Height;

    public static int CalculateSafeResolutionHorizontalDelta(IScreen screen) => screen.Width - screen.SafeArea.Width;
}
