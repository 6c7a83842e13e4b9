/*
 * Closes the generic PeopleFsm over TestPeopleState so tests can instantiate it.
 */
using Cafe.Domains.People.Runtime.Fsm.Primary;

namespace Cafe.Domains.People.Tests.Runtime;

public sealed class TestPeopleFsm : PeopleFsm<TestPeopleState>
{
}
