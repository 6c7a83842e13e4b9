using System.Numerics;
using Cafe.Engine.Rendering;

namespace Cafe.UI.Icons;

/// <summary>
/// One filled shape of an icon: a signed distance in the icon's own square, -1 to 1 across with y growing
/// downwards, negative inside; and the colour it is filled with.
/// </summary>
public readonly record struct IconLayer(Func<Vector2, float> Distance, Color Color);
