namespace Cafe.Domains.People.Runtime;

public interface IPeopleControllerFactory
{
    PeopleController? CreateController(PeopleModel model);
}
