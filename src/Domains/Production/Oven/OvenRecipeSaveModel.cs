using Cafe.Domains.Production.Common;

namespace Cafe.Domains.Production.Oven;

/// <summary>A saved oven recipe; its dynamic id is not kept.</summary>
public sealed class OvenRecipeSaveModel
{
    public string itemId { get; set; } = string.Empty;

    public eOvenRecipeState state { get; set; }

    public List<string>? traits { get; set; }
}
