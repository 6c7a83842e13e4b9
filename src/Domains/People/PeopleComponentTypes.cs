/*
 * Registers the navigation components and the people's own in one chain and returns the registry;
 * PeopleInstaller calls it from its build callback, on the registry the container shares, so that
 * templates can name these components.
 */
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Runtime;
using Cafe.Engine.Navigation;
using Cafe.Engine.Templates;

namespace Cafe.Domains.People;

/// <summary>The people and navigation components, by the names content templates use for them.</summary>
internal static class PeopleComponentTypes
{
    public static ComponentTypeRegistry RegisterPeopleComponents(this ComponentTypeRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry.RegisterNavigationComponents()
            .Register<PeopleDefaultView>()
            .Register<CafePeopleView>()
            .Register<PeopleBodyView>()
            .Register<PeopleFx>()
            .Register<PeopleShortcuts>();
    }
}
