/*
 * Assembles a builder from a pooled view and a new idle model. The view may be null, and the
 * controller's constructor hides it otherwise.
 */
namespace Cafe.Domains.Zones.Builders;

internal sealed class BuildersFactory(IBuildersDataProvider dataProvider, IBuilderViewsPoolService viewsPool, IBuildersSlotService slotsService) : IBuildersFactory
{
    public BuilderController Create(string variant)
    {
        var view = viewsPool.Spawn(variant);
        var model = new BuilderModel(dataProvider.GetBuilderSlotType());
        return new BuilderController(model, view, slotsService);
    }
}
