namespace Cafe.Domains.Production.Common;

/// <summary>A saved counter display; an empty display has no product.</summary>
public sealed class CounterProductDisplaySaveModel
{
    public CounterProductSaveModel? product { get; set; }
}
