using Autofac;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports;

namespace Cafe.Game.Tests.Ports;

public class NullPortsInstallerTests
{
    // The ports of the neighbouring domains that the main loop and its save reach; the screens declare their own.
    private static readonly string[] OfTheMainLoop = ["Cities", "Clients", "Economy", "LiveOps", "People", "Production", "Scripting", "Shell", "UIModels", "Zones"];

    // Views of one item that their source port hands out (an employee, a supplier, a displayer of the staff menus):
    // nothing serves one alone, so a container that answered one with a nobody would hide a missing source.
    private static readonly Type[] HandedOutByTheirSource =
    [
        typeof(Cafe.Game.Ports.UIModels.IEmployeeUIView),
        typeof(Cafe.Game.Ports.UIModels.ISupplierUIView),
        typeof(Cafe.Game.Ports.Clients.IElementDisplayer),
        typeof(Cafe.Game.Ports.Clients.IEmployeeDisplayer),
    ];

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

        foreach (var port in NullPortsInstaller.Ports().Where(p => OfTheMainLoop.Contains(p.Namespace![(p.Namespace!.LastIndexOf('.') + 1)..]) && !HandedOutByTheirSource.Contains(p)))
        {
            var closed = port.IsGenericTypeDefinition ? port.MakeGenericType([.. port.GetGenericArguments().Select(_ => typeof(Record))]) : port;
            if (!container.IsRegistered(closed))
            {
                missing.Add(port.FullName!);
            }
        }

        Assert.Empty(missing);
        Assert.Contains(NullPortsInstaller.Ports(), p => p.Name == "IZonesPersistenceService`1");
        Assert.All(HandedOutByTheirSource, view => Assert.False(container.IsRegistered(view), view.Name + " is served alone"));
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
