using System.Reflection;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Game.Composition.Content;

/// <summary>
/// Every component type the game's assemblies define, by its name, for reading templates before any scene is
/// built: the scenes register theirs as they are built, so the content check cannot wait for them.
/// </summary>
public static class GameComponentTypes
{
    public static ComponentTypeRegistry All()
    {
        var registry = new ComponentTypeRegistry().RegisterEngineComponents();
        foreach (var assembly in GameAssemblies())
        {
            foreach (var type in LoadableTypes(assembly))
            {
                if (typeof(Component).IsAssignableFrom(type) && !type.IsAbstract && !type.IsGenericTypeDefinition
                    && type.GetConstructor(Type.EmptyTypes) is not null && !registry.TryGet(type.Name, out _))
                {
                    registry.Register(type);
                }
            }
        }

        return registry;
    }

    // The game's own assemblies, reached from this one through their references.
    private static List<Assembly> GameAssemblies()
    {
        var found = new List<Assembly>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var next = new Stack<Assembly>();
        next.Push(typeof(GameComponentTypes).Assembly);
        while (next.Count > 0)
        {
            var assembly = next.Pop();
            if (!seen.Add(assembly.GetName().Name ?? string.Empty))
            {
                continue;
            }

            found.Add(assembly);
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (reference.Name is { } name && name.StartsWith("Cafe.", StringComparison.Ordinal) && !seen.Contains(name))
                {
                    next.Push(Assembly.Load(reference));
                }
            }
        }

        return found;
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException error)
        {
            return error.Types.OfType<Type>();
        }
    }
}
