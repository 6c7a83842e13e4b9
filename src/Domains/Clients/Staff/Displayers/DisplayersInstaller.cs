using Autofac;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.People.Randomizer;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Staff.Displayers;

/// <summary>The element renderer for menus, over the cafe scene when there is one.</summary>
public sealed class DisplayersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(c => new ElementsDisplayerSystem(
                c.Resolve<IEmployeesSystem>(), c.Resolve<RandomizeUseCases>(), c.Resolve<ILog>(), c.ResolveOptional<LoadedScene>(), CandidatesOf(c)))
            .As<IElementsDisplayerSystem>().AsSelf().SingleInstance();
    }

    // The hire cards show people not yet hired: the draft's candidates and the day's premium employee.
    private static Func<int, EmployeeController?> CandidatesOf(IComponentContext c)
    {
        // Lazy: reached at the first hire card, so that a scene whose draft cannot be built still shows the staff.
        var draft = c.ResolveOptionalLazy<Draft.Secondary.IEmployeeDraftSystem>();
        var premium = c.ResolveOptionalLazy<Premium.Primary.IPremiumEmployeesSystem>();
        var log = c.Resolve<ILog>();
        return id =>
        {
            try
            {
                return Candidate(draft, id) ?? Offered(premium, id);
            }
            catch (Autofac.Core.DependencyResolutionException e)
            {
                // A scene composed without the draft or the premium offers has no candidate to show.
                log.Error("#ELEMENTS_DISPLAYER#", "#ELEMENTS_DISPLAYER# the hiring candidates cannot be reached; none is shown", e);
                return null;
            }
        };
    }

    // The draft's own lookup logs every miss; the candidates are few, so they are looked through instead.
    private static EmployeeController? Candidate(Lazy<Draft.Secondary.IEmployeeDraftSystem>? draft, int id)
    {
        if (draft is null)
        {
            return null;
        }

        foreach (var candidate in draft.Value.Candidates)
        {
            if (candidate.Id == id)
            {
                return candidate;
            }
        }

        return null;
    }

    private static EmployeeController? Offered(Lazy<Premium.Primary.IPremiumEmployeesSystem>? premium, int id) =>
        premium?.Value.PremiumEmployee?.Employee is { } offered && offered.Id == id ? offered : null;
}
