/*
 * Tells the backend what each DebugGuiCommand asks for; clips are pushed and popped in recorded
 * order.
 */
namespace Cafe.Engine.UI.Debug;

public enum DebugGuiCommandKind
{
    Fill,
    Outline,
    Text,
    PushClip,
    PopClip,
}
