using Cafe.Engine.Rendering;

namespace Cafe.Engine.UI.Debug;

/// <summary>One thing for the backend to draw, in the order recorded.</summary>
public readonly record struct DebugGuiCommand(DebugGuiCommandKind Kind, GuiRect Rect, Color Color, string? Text, int FontSize, bool Wrap);
