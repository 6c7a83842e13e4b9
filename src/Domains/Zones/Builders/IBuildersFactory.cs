namespace Cafe.Domains.Zones.Builders;

public interface IBuildersFactory
{
    BuilderController Create(string variant);
}
