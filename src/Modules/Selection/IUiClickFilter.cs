namespace Cafe.Modules.Selection;

/// <summary>The user interface's side of a selection lock: only the named object may be clicked; none means any.</summary>
public interface IUiClickFilter
{
    string? clickableObject { get; set; }
}
