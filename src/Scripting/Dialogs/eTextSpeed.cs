/*
 * Typing speeds for dialog text; an unset field reads as Normal.
 */
namespace Cafe.Scripting.Dialogs;

public enum eTextSpeed
{
    Normal = 0,
    Slow = 1,
    Fast = 2,
}
