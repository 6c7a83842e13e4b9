using System.Numerics;
using Cafe.Engine.Gestures;

namespace Cafe.Engine.Raylib.UI;

/// <summary>
/// World input's question "is the pointer over the UI", answered by the window's UI tree. The tree is taken at the
/// first question, not when world input is built: it holds GPU textures and must wait for the window.
/// </summary>
public sealed class WindowUiHitTest : IUiHitTest
{
    private readonly Lazy<RaylibUI> _ui;

    public WindowUiHitTest(Lazy<RaylibUI> ui) => _ui = ui ?? throw new ArgumentNullException(nameof(ui));

    public bool IsPointerOverUi(Vector2 screenPosition) => _ui.Value.Host.IsPointerOverUi(screenPosition);
}
