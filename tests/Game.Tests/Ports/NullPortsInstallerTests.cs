using Autofac;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports;

namespace Cafe.Game.Tests.Ports;

public class NullPortsInstallerTests
{
    // The ports of the neighbouring domains that the main loop and its save reach; the screens declare their own.
    private static readonly string[] OfTheMainLoop = ["Cities", "Clients", "Economy", "LiveOps", "People", "Production", "Scripting", "Shell", "UIModels", "Zones"];

    private sealed class Record
    {
    }

    [Fact]
    public void Every_port_the_shell_declares_resolves_to_its_null_object()
    {
        var builder = new ContainerBuilder();
        new NullPortsInstaller().Install(builder);
        using var container = builder.Build();
        var missing = new List<string>();

        foreach (var port in NullPortsInstaller.Ports().Where(p => OfTheMainLoop.Contains(p.Namespace![(p.Namespace!.LastIndexOf('.') + 1)..])))
        {
            var closed = port.IsGenericTypeDefinition ? port.MakeGenericType([.. port.GetGenericArguments().Select(_ => typeof(Record))]) : port;
            if (!container.IsRegistered(closed))
            {
                missing.Add(port.FullName!);
            }
        }

        Assert.Empty(missing);
        Assert.Contains(NullPortsInstaller.Ports(), p => p.Name == "IZonesPersistenceService`1");
    }

    [Fact]
    public void The_main_loop_gets_every_service_it_drives_from_the_ports_and_the_modules()
    {
        var portTypes = NullPortsInstaller.Ports().ToHashSet();
        var servicesFromElsewhere = typeof(GameSystemServices).GetProperties()
            .Select(p => p.PropertyType)
            .Where(t => !portTypes.Contains(t))
            .Select(t => t.Namespace)
            .Distinct()
            .ToList();

        // What is not a shell port is one of the game modules' own services (save, decks, clock, timed jobs, taps).
        Assert.All(servicesFromElsewhere, ns => Assert.StartsWith("Cafe.Modules.", ns, StringComparison.Ordinal));
    }
}
