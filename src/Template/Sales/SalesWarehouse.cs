/*
 * Fills in the product of each sale from the static game data. A sale with a null or empty product
 * id passes without one; an id that the data does not know makes the resolve fail.
 */
using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;

namespace Cafe.Template.Sales;

/// <summary>The current sales; a sale's reference is the in-app product it sells.</summary>
public sealed class SalesWarehouse : DataWarehouse<ISale>
{
    private readonly IGameStaticModel _staticData;

    public SalesWarehouse(IGameStaticModel staticData, ILog log)
        : base(log)
    {
        _staticData = staticData;
    }

    protected override bool ResolveReferences(ISale model)
    {
        if (string.IsNullOrEmpty(model.InAppId))
        {
            return true;
        }

        model.InApp = _staticData.GetInApp(model.InAppId);
        return model.InApp is not null;
    }
}
