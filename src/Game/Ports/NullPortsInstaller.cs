using System.Reflection;
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Game.MainLoop;

namespace Cafe.Game.Ports;

/// <summary>
/// Binds every port of the shell to its null object, one shared instance each; a domain installer that runs later
/// binds its own adapter over it. Generic save ports are bound open, for whatever record their domain saves.
/// </summary>
public sealed class NullPortsInstaller : IInstaller
{
    private const string PortsNamespace = "Cafe.Game.Ports";

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        foreach (var type in typeof(GameSystem).Assembly.GetTypes())
        {
            if (type == typeof(NullPortsInstaller) || !type.IsClass || type.IsAbstract || !type.Name.StartsWith("Null", StringComparison.Ordinal)
                || type.Namespace is null || !type.Namespace.StartsWith(PortsNamespace, StringComparison.Ordinal))
            {
                continue;
            }

            if (type.IsGenericTypeDefinition)
            {
                foreach (var port in type.GetInterfaces())
                {
                    builder.RegisterGeneric(type).As(port.GetGenericTypeDefinition()).SingleInstance();
                }
            }
            else
            {
                builder.RegisterType(type).AsImplementedInterfaces().SingleInstance();
            }
        }
    }

    /// <summary>Every port interface the shell declares, for a check that each has its null object.</summary>
    public static IEnumerable<Type> Ports() =>
        typeof(GameSystem).Assembly.GetTypes().Where(t => t.IsInterface && t.Namespace?.StartsWith(PortsNamespace, StringComparison.Ordinal) == true);
}
