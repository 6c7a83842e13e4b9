using Cafe.Engine.Templates;

namespace Cafe.Engine.Navigation;

/// <summary>The navigation components, by the names content templates use for them.</summary>
public static class NavigationComponentTypes
{
    public static ComponentTypeRegistry RegisterNavigationComponents(this ComponentTypeRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry.Register<NavigationObstacle>();
    }
}
