/*
 * Scans C# source text for domain namespaces and holds the UI code to the rule on where those may
 * be named. The first test runs the scan over the real repository: UIWalls collects the sources,
 * splits off the model files and lists the violations. The theories after it feed short source
 * strings and namespaces to the same helper, so they pin down what the repository scan counts as a
 * domain name and as a port. When the scan reports something odd, a new row in one of those
 * theories is the quickest way to reproduce it.
 */
namespace Cafe.Game.Composition.Tests.Architecture;

/// <summary>
/// The screens, widgets, services, navigation and notifications reach the domains only through the UI models and
/// the ports the UI declares; the UI models themselves wrap the domains through their Primary, Secondary and Common
/// parts.
/// </summary>
public sealed class UIWallsTests
{
    [Fact]
    public void Nothing_of_the_UI_outside_its_models_names_a_domain_and_the_models_name_only_ports()
    {
        var root = RepositoryFolder.Root();
        var sources = UIWalls.Sources(root);

        // With a wrong root or an empty source list there would be no violations to find and the
        // test would pass unseen, so at least one model file has to be among the sources first.
        Assert.Contains(sources, UIWalls.IsModel);
        var found = UIWalls.Violations(root, sources).ToList();
        Assert.True(found.Count == 0,
            "Outside src/UI/Models, read the domains through a UI model or a UI port with its adapter in src/Game.Composition; "
            + "inside, through a Primary, Secondary or Common namespace:\n" + string.Join('\n', found));
    }

    /// <summary>
    /// The expected namespaces are joined by '|' in the order the helper must return them. The type
    /// name is cut off, and a name that starts at Domains gets the Cafe prefix:
    /// Domains.Production.Oven.Primary.IOvenRecipeModel gives Cafe.Domains.Production.Oven.Primary.
    /// </summary>
    [Theory]
    [InlineData("using Cafe.Domains.Zones.Primary;\nnamespace Cafe.UI.X;", "Cafe.Domains.Zones.Primary")]
    [InlineData("global using Cafe.Domains.Zones.CafeZones;", "Cafe.Domains.Zones.CafeZones")]
    [InlineData("using Live = Cafe.Domains.LiveOps.Notifications.Secondary.INotificationsService;", "Cafe.Domains.LiveOps.Notifications.Secondary")]
    [InlineData("using static Cafe.Domains.Zones.CafeZones.ZoneTypes;", "Cafe.Domains.Zones.CafeZones")]
    [InlineData("class A { Lazy<Cafe.Domains.Zones.Primary.IZonesSystem> z; }", "Cafe.Domains.Zones.Primary")]
    [InlineData("class A { global::Cafe.Domains.Economy.News.Primary.INewsService n; }", "Cafe.Domains.Economy.News.Primary")]
    [InlineData("namespace Cafe.UI.X; class A { bool B(object o) => o is Domains.Production.Oven.Primary.IOvenRecipeModel; }", "Cafe.Domains.Production.Oven.Primary")]
    [InlineData("class A { Domains.Zones.Decorations.IDecorationSystem d; Cafe.Domains.Zones.Primary.IZonesSystem z; }", "Cafe.Domains.Zones.Decorations|Cafe.Domains.Zones.Primary")]
    public void A_domain_namespace_is_found_however_the_source_names_it(string source, string expected) =>
        Assert.Equal(expected.Split('|'), UIWalls.DomainNamespaces(source));

    /// <summary>
    /// These rows hold the near misses: a name in a comment or a string, a longer identifier such
    /// as NavigationDomains, and a member access such as services.Domains.Zones, where Domains
    /// follows a dot and so starts no namespace.
    /// </summary>
    [Theory]
    [InlineData("// Cafe.Domains.Zones.Primary.IZonesSystem is read through the model\nclass A { }")]
    [InlineData("/* using Cafe.Domains.Zones.Primary; */ class A { }")]
    [InlineData("class A { string S = \"Cafe.Domains.Zones.Primary.IZonesSystem\"; string V = @\"Domains.Zones.Module.X\"; }")]
    [InlineData("class A { NavigationDomains d; int N => _domains.Zones.Count + services.Domains.Zones.Count; }")]
    [InlineData("using Cafe.UI.Models.Zones;\nnamespace Cafe.UI.Domainsless;")]
    public void Comments_strings_and_members_that_look_alike_name_no_domain(string source) =>
        Assert.Empty(UIWalls.DomainNamespaces(source));

    /// <summary>
    /// PrimaryViews begins with a port word but is a different segment, so a prefix match would
    /// wrongly let it through.
    /// </summary>
    [Theory]
    [InlineData("Cafe.Domains.Zones.Primary", true)]
    [InlineData("Cafe.Domains.Economy.TipJars.Secondary", true)]
    [InlineData("Cafe.Domains.Clients.Staff.Draft.Common", true)]
    [InlineData("Cafe.Domains.Zones.CafeZones", false)]
    [InlineData("Cafe.Domains.Zones.PrimaryViews", false)]
    [InlineData("Cafe.Domains.Zones.Installer", false)]
    public void The_models_may_name_a_namespace_only_by_a_whole_port_segment(string ns, bool isPort) =>
        Assert.Equal(isPort, UIWalls.IsPort(ns));
}
