/*
 * Carries one batch between a display's GenerateSaveModel and its LoadSaveModel; a null or empty
 * id is replaced by a generated one on load.
 */
namespace Cafe.Domains.Production.Common;

/// <summary>A saved batch on a counter display.</summary>
public sealed class CounterProductSaveModel
{
    public string? id { get; set; }

    public string itemId { get; set; } = string.Empty;

    public int amount { get; set; }

    public string categoryId { get; set; } = string.Empty;

    public float demand { get; set; }

    public float satisfactionMultiplier { get; set; }

    public double sellCost { get; set; }
}
