/*
 * Makes a plain PeopleController for each model, handing all of them the same services object; it
 * never returns null itself.
 */
namespace Cafe.Domains.People.Runtime;

internal sealed class PeopleControllerDefaultFactory : IPeopleControllerFactory
{
    private readonly PeopleControllerServices _services;

    public PeopleControllerDefaultFactory(PeopleControllerServices services)
    {
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public PeopleController? CreateController(PeopleModel model) => new(model, _services);
}
