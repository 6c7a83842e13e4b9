namespace Cafe.Modules.Selection;

/// <summary>
/// The user interface's input filter: while it names an object, pointer input reaches only the object of
/// that name. The UI's input module implements it; selection keeps it in step with its own lock.
/// </summary>
public interface IClickableObjectFilter
{
    string? clickableObject { get; set; }
}
