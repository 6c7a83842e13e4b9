using Cafe.Domains.People.Runtime;

namespace Cafe.Domains.People.Tests.Runtime;

/// <summary>A person whose tick runs a test's action, such as despawning someone else.</summary>
public sealed class TickingController(PeopleModel model, PeopleControllerServices services) : PeopleController(model, services)
{
    public Action? OnTick { get; set; }

    public int Ticks { get; private set; }

    protected override void TickInternal(float deltaTime)
    {
        Ticks++;
        OnTick?.Invoke();
    }
}
