using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Engine.Logging;
using Cafe.UI.Common;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Oven;

/// <summary>Starts an offered recipe for its money cost and finishes the bake at once for gems.</summary>
public sealed class UIOvenService : IUIOvenService
{
    public const string Tag = "#OVEN#";
    public const string ItemType = "OvenRecipe";

    // Lazy: the UI system's scene builds the oven's screens that hold this, and the oven's events (through the
    // staff) and the purchases (through the gems) reach the UI system.
    private readonly Lazy<IOvenSystem> _oven;
    private readonly ITimeToGemsService _timeToGems;
    private readonly Lazy<IPurchaseService> _purchases;
    private readonly Lazy<IPurchaseUseCases> _purchasesOfMoney;
    private readonly ILog _log;

    public UIOvenService(Lazy<IOvenSystem> oven, ITimeToGemsService timeToGems, Lazy<IPurchaseService> purchases, Lazy<IPurchaseUseCases> purchasesOfMoney, ILog log)
    {
        _oven = oven ?? throw new ArgumentNullException(nameof(oven));
        _timeToGems = timeToGems ?? throw new ArgumentNullException(nameof(timeToGems));
        _purchases = purchases ?? throw new ArgumentNullException(nameof(purchases));
        _purchasesOfMoney = purchasesOfMoney ?? throw new ArgumentNullException(nameof(purchasesOfMoney));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// The offer may have changed while the popup stood open (the oven busy, the slot redrawn): the recipe is checked,
    /// paid, then set, and saved once; a recipe no longer offered or too dear is refused with nothing spent.
    /// </summary>
    public bool TryStartRecipe(string recipeId)
    {
        var oven = _oven.Value;
        if (oven.ActiveRecipe != null || oven.GetRecipe(recipeId) is not { State: eOvenRecipeState.IDLE } recipe)
        {
            _log.Warning(UILog.Tag, Tag + " recipe " + recipeId + " is no longer offered; nothing spent");
            return false;
        }

        var answer = _purchasesOfMoney.Value.BuyWithMoney(
            ItemType,
            recipeId,
            recipe.ProduceCost,
            () => oven.ActiveRecipe == null && oven.GetRecipe(recipeId) is { State: eOvenRecipeState.IDLE },
            () =>
            {
                oven.SetRecipeToProduce(recipeId);
                if (oven.ActiveRecipe?.Id == recipeId)
                {
                    return true;
                }

                _log.Error(UILog.Tag, Tag + " the oven did not take recipe " + recipeId + "; nothing spent");
                return false;
            });
        return answer.IsAccepted;
    }

    public void SetRecipeToProduce(string recipeId) => _oven.Value.SetRecipeToProduce(recipeId);

    public void AccelerateActiveRecipe()
    {
        var oven = _oven.Value;
        if (oven.ActiveRecipe is not { } recipe)
        {
            _log.Error(UILog.Tag, Tag + " active recipe shouldnt be null here");
            return;
        }

        if (oven.Oven is not IOvenZone { IsBaking: true } zone)
        {
            _log.Error(UILog.Tag, Tag + " oven should have a job here");
            return;
        }

        var cost = _timeToGems.GetGemsCost(zone.BakeRemainingTime);
        var recipeId = recipe.Id;
        _purchases.Value.TryToSpendGems(cost, ItemType, recipe.Item.Id, () =>
        {
            // The bake may have ended on its own while the server confirmed: it is finished only once.
            if (oven.ActiveRecipe?.Id == recipeId && oven.ActiveRecipe.State == eOvenRecipeState.PRODUCING && oven.Oven is IOvenZone running && running.TryFinishBake())
            {
                return;
            }

            _log.Warning(UILog.Tag, Tag + " the bake of " + recipeId + " ended before the gems were confirmed");
        });
    }
}
