/*
 * Checks the domain assemblies by reflection: DomainWalls works out which public types no port
 * accounts for, and the tests require that there are none, that internals are open to one test
 * assembly per domain, and that ports are recognised by namespace.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cafe.Game.Composition.Tests.Architecture;

public sealed class DomainWallsTests
{
    [Fact]
    public void No_domain_type_is_public_beyond_its_ports()
    {
        var leaks = DomainWalls.PublicOutsidePorts().Select(t => t.FullName!).Order().ToList();

        Assert.True(leaks.Count == 0,
            "Public outside Primary/Secondary/Common/Installer and named by no port; make them internal or reach them through a port:\n"
            + string.Join('\n', leaks));
    }

    [Fact]
    public void Each_domain_shows_its_internals_to_its_own_tests_only()
    {
        // Pairs by position, which holds because Assemblies is built from Domains in order.
        foreach (var (domain, assembly) in DomainWalls.Domains.Zip(DomainWalls.Assemblies))
        {
            var friends = assembly.GetCustomAttributes<InternalsVisibleToAttribute>().Select(a => a.AssemblyName).ToList();
            // Compares the whole list, so a missing friend fails as well as an extra one.
            Assert.Equal(["Cafe." + domain + ".Tests"], friends);
        }
    }

    /// <summary>
    /// "PrimaryViews" and "Commonplace" merely begin with a port's name, so they must not match.
    /// </summary>
    [Theory]
    [InlineData("Cafe.Domains.Zones.Primary", true)]
    [InlineData("Cafe.Domains.Economy.TipJars.Secondary", true)]
    [InlineData("Cafe.Domains.Clients.Staff.Draft.Common", true)]
    [InlineData("Cafe.Domains.Zones.Installer", true)]
    [InlineData("Cafe.Domains.Zones.Module", false)]
    [InlineData("Cafe.Domains.Zones.PrimaryViews", false)]
    [InlineData("Cafe.Domains.Commonplace", false)]
    [InlineData(null, false)]
    public void Ports_are_known_by_a_whole_namespace_segment(string? ns, bool isPort) =>
        Assert.Equal(isPort, DomainWalls.IsPortNamespace(ns));
}
