using Cafe.Domains.Production.Common;

namespace Cafe.Domains.Production.Oven;

/// <summary>One saved oven slot; <see cref="state"/> is not written by the oven and stays 0.</summary>
public sealed class OvenSlotSaveModel
{
    public eOvenRecipeState state { get; set; }

    public OvenRecipeSaveModel? recipe { get; set; }
}
