using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;

namespace Cafe.UI.Views;

/// <summary>The parts every built menu has: its full-screen object with surface and group, the dimmed backdrop and the panel.</summary>
public sealed record MenuShell(SceneObject Root, CanvasGroup Group, Image Backdrop, Image Panel, CanvasGroup PanelGroup);
