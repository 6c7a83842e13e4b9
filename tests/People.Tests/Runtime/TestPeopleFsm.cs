using Cafe.Domains.People.Runtime.Fsm;

namespace Cafe.Domains.People.Tests.Runtime;

public sealed class TestPeopleFsm : PeopleFsm<TestPeopleState>
{
}
