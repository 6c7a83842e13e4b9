using Cafe.Domains.People.Runtime;

namespace Cafe.Domains.People.Tests.Runtime;

/// <summary>Makes plain controllers, or whatever <see cref="Make"/> says, or none at all.</summary>
internal sealed class SwitchableControllerFactory(PeopleControllerServices services) : IPeopleControllerFactory
{
    public Func<PeopleModel, PeopleController?>? Make { get; set; }

    public PeopleController? CreateController(PeopleModel model) => Make != null ? Make(model) : new PeopleController(model, services);
}
