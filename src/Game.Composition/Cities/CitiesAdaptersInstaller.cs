using Autofac;
using Cafe.Domains.Cities.Secondary;
using Cafe.Domains.Economy.Secondary;
using Cafe.Engine.Composition;

namespace Cafe.Game.Composition.Cities;

/// <summary>
/// The cities joined to the zones and the economy: a city's scene makes its zones, its loading refreshes the city's
/// event, and the economy reads the city that travel chose. Installed with the cities.
/// </summary>
public sealed class CitiesAdaptersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<CityZonesService>().As<ICityZonesService>().SingleInstance();
        builder.RegisterType<CityEventListener>().As<ICityEventListener>().SingleInstance();
        builder.RegisterDecorator<EconomyCitiesService, IEconomyCitiesService>();
    }
}
