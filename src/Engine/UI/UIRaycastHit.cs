using Cafe.Engine.UI.Graphics;

namespace Cafe.Engine.UI;

/// <summary>The top-most graphic under a screen point, and the surface it was drawn on.</summary>
public readonly record struct UIRaycastHit(Graphic Graphic, Canvas Canvas);
