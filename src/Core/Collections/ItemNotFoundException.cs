namespace Cafe.Core.Collections;

/// <summary>Raised when a collection is asked about an item it does not hold.</summary>
public sealed class ItemNotFoundException : Exception
{
    public ItemNotFoundException(string message)
        : base(message)
    {
    }
}
