/*
 * Builds a person's controller from its model; callers must handle a null result.
 */
namespace Cafe.Domains.People.Runtime;

internal interface IPeopleControllerFactory
{
    PeopleController? CreateController(PeopleModel model);
}
