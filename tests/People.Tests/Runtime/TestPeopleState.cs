/*
 * Names the states of the test machine, which TestViewsPool starts in MAIN.
 */
namespace Cafe.Domains.People.Tests.Runtime;

public enum TestPeopleState
{
    UNKNOWN = 0,
    MAIN = 1,
    CHILD = 2,
    GRANDCHILD = 3,
}
