namespace Cafe.Domains.Zones.Builders;

/// <summary>Without a scene builders work with no figures.</summary>
internal sealed class NullBuilderViewsPoolService : IBuilderViewsPoolService
{
    public void Initialize()
    {
    }

    public IBuilderView? Spawn(string variant) => null;

    public void Despawn(IBuilderView view)
    {
    }

    public void Dispose()
    {
    }
}
