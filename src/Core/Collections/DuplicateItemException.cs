namespace Cafe.Core.Collections;

/// <summary>Raised when a collection that holds distinct items is given one it already holds.</summary>
public sealed class DuplicateItemException : Exception
{
    public DuplicateItemException(string message)
        : base(message)
    {
    }
}
