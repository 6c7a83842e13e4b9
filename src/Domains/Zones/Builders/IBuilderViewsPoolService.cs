namespace Cafe.Domains.Zones.Builders;

public interface IBuilderViewsPoolService
{
    void Initialize();

    IBuilderView? Spawn(string variant);

    void Despawn(IBuilderView view);

    void Dispose();
}
