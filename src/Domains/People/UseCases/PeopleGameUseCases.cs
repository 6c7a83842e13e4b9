using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Game.Ports.People;

namespace Cafe.Domains.People.UseCases;

/// <summary>The shell's people port: the main loop starts, ticks and ends the cafe's people through it.</summary>
internal sealed class PeopleGameUseCases : IPeopleGameService
{
    private readonly ICafePeopleSystem _people;

    public PeopleGameUseCases(ICafePeopleSystem people)
    {
        _people = people ?? throw new ArgumentNullException(nameof(people));
    }

    public void Initialize() => _people.Initialize();

    public void Tick(float deltaTime) => _people.Tick(deltaTime);

    public void Dispose() => _people.Dispose();
}
