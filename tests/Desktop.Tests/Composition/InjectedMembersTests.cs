/*
 * Searches the program's assemblies by reflection for properties whose injection marking breaks
 * the rules for services that must be present. One test starts from the save service and requires
 * a non-optional mark on its settable properties; the other starts from the optional marks and
 * rejects services declared as never optional. Both also demand that the search finds something,
 * so a broken search cannot pass unnoticed.
 */
using System.Reflection;
using Cafe.Engine.Composition;
using Cafe.Modules.Save;

namespace Cafe.Desktop.Tests.Composition;

/// <summary>The members the program's components take from injection, as declared across the program's assemblies.</summary>
public sealed class InjectedMembersTests
{
    /// <summary>
    /// The reference list names only direct references, so the program's own assembly and the
    /// cafe's are added by hand. Distinct drops one that was listed already, which would otherwise
    /// have its types checked twice.
    /// </summary>
    private static IEnumerable<Type> ProgramTypes() =>
        typeof(Cafe.Desktop.Composition.CoreServicesInstaller).Assembly.GetReferencedAssemblies()
            .Where(a => a.Name?.StartsWith("Cafe.", StringComparison.Ordinal) == true)
            .Select(Assembly.Load)
            .Append(typeof(Cafe.Desktop.Composition.CoreServicesInstaller).Assembly)
            .Append(typeof(Cafe.Game.Composition.CafeInstaller).Assembly)
            .Distinct()
            .SelectMany(a => a.GetTypes());

    [Fact]
    public void Every_member_that_takes_the_save_service_is_marked_for_injection_and_required()
    {
        // DeclaredOnly reports a property at the class that declares it and not again at each
        // subclass. Properties without a setter are left out, since injection could not fill them.
        var members = ProgramTypes()
            .SelectMany(t => t.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Where(p => p.PropertyType == typeof(ISaveService) && p.CanWrite && !IsRequired(p))
            .ToList();

        // Needed because the check over all members would pass on an empty list.
        Assert.NotEmpty(members);
        Assert.All(members, p =>
        {
            var inject = p.GetCustomAttribute<InjectAttribute>();
            Assert.True(inject is { Optional: false }, p.DeclaringType!.Name + "." + p.Name + " takes the save service without being marked as a required injection");
        });
        // Ties the two tests together: with this mark on the save service, the test below also
        // guards it against optional injection.
        Assert.True(typeof(ISaveService).IsDefined(typeof(NeverOptionalAttribute), inherit: false));
    }

    // A required member is filled by whoever builds the object, or the container refuses to build it.
    private static bool IsRequired(PropertyInfo property) =>
        property.IsDefined(typeof(System.Runtime.CompilerServices.RequiredMemberAttribute), inherit: false);

    [Fact]
    public void No_member_declared_optional_is_of_a_service_that_never_is()
    {
        var optional = ProgramTypes()
            .SelectMany(t => t.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Where(p => p.GetCustomAttribute<InjectAttribute>() is { Optional: true })
            .ToList();

        // Without any optional members the next check would hold for no reason.
        Assert.NotEmpty(optional);
        Assert.DoesNotContain(optional, p => p.PropertyType.IsDefined(typeof(NeverOptionalAttribute), inherit: false));
    }
}
