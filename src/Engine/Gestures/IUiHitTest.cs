using System.Numerics;

namespace Cafe.Engine.Gestures;

/// <summary>
/// Whether the user interface covers a screen point, so that world input (camera drags, tap selection)
/// can leave alone what was meant for a menu. The UI tree answers it; <see cref="NoUiHitTest"/> stands in until then.
/// </summary>
public interface IUiHitTest
{
    /// <param name="screenPosition">Pixels, origin at the bottom left, y up.</param>
    bool IsPointerOverUi(Vector2 screenPosition);
}
