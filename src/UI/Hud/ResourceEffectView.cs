using Cafe.Engine.Scene;
using Cafe.Engine.UI;

namespace Cafe.UI.Hud;

/// <summary>
/// How one currency's gains look in flight: the node the icons fly in, a builder of one icon (its object carries a
/// canvas group to fade it), the spawn offsets around the start point, and how many icons fly above each amount.
/// </summary>
public sealed record ResourceEffectView(
    RectTransform Node,
    Func<SceneObject, SceneObject> BuildIcon,
    IReadOnlyList<RectTransform> Offsets,
    IReadOnlyList<(double Amount, int Count)> Setups);
