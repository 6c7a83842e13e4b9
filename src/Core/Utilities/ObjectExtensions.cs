namespace Cafe.Core.Utilities;

public static class ObjectExtensions
{
    /// <summary>A plain reference test, with no overloaded equality in the way.</summary>
    public static bool IsNull(this object? value) => value is null;
}
