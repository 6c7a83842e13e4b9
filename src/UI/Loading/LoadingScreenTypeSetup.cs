using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Animation;

namespace Cafe.UI.Loading;

/// <summary>One style of the loading screen: its full-screen layer, the layer's touch catcher and its animator.</summary>
public sealed class LoadingScreenTypeSetup
{
    public eLoadingScreenType type { get; set; }

    public SceneObject? layer { get; set; }

    /// <summary>Takes every touch while the layer is on.</summary>
    public CanvasGroup? touchCatcher { get; set; }

    /// <summary>Flag "IsVisible"; it must leave the show state once fully shown and the hide state once fully hidden.</summary>
    public UIStateAnimator? animator { get; set; }

    /// <summary>The bar's fill, when the style has a bar.</summary>
    public Engine.UI.Graphics.Image? progressFill { get; set; }

    public string showNodeName { get; set; } = "Show";

    public string hideNodeName { get; set; } = "Hide";
}
