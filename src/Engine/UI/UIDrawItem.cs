using Cafe.Engine.UI.Graphics;

namespace Cafe.Engine.UI;

/// <summary>
/// One step of drawing a surface: a graphic with the alpha of its groups, or the start or end of a clipped region.
/// <see cref="Clip"/> is the clipping in force (already intersected) when <see cref="HasClip"/> is set.
/// </summary>
public readonly record struct UIDrawItem(UIDrawItemKind Kind, Graphic? Graphic, float Alpha, UIRect Clip, bool HasClip);
