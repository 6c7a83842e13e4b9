using Cafe.Engine.Device;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;

namespace Cafe.UI.SafeArea;

/// <summary>
/// Where the cafe's UI adapts to the device: the HUD and menus are kept inside the screen's safe area, and the
/// canvas picks, once, whether it scales with the screen's width or its height. Without a screen nothing is placed.
/// </summary>
public static class SafeAreaPlacement
{
    public static void Place(SceneObject hud, CanvasScaler scaler, IScreen? screen, ILog log)
    {
        ArgumentNullException.ThrowIfNull(hud);
        ArgumentNullException.ThrowIfNull(scaler);
        ArgumentNullException.ThrowIfNull(log);
        if (screen is null)
        {
            return;
        }

        var fitter = new SafeAreaFitter(screen, log) { _safeArea = RectTransform.Require(hud) };
        hud.AddComponent(fitter);
        scaler.SceneObject.AddComponent(new iPadCanvasScaler(screen) { canvasScaler = scaler });
    }
}
