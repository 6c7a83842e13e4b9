/*
 * Lends crew views by variant; Spawn may return null, so callers must manage without figures.
 */
namespace Cafe.Domains.Zones.Builders;

internal interface IBuilderViewsPoolService
{
    void Initialize();

    IBuilderView? Spawn(string variant);

    void Despawn(IBuilderView view);

    void Dispose();
}
