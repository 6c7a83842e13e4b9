using Cafe.Domains.People.Randomizer.Views;

namespace Cafe.Domains.People.Randomizer;

public interface IPeopleRandomizerService
{
    void Initialize();

    void Dispose();

    /// <summary>A look for the request, or none (logged) when no body is eligible.</summary>
    IPeopleRandomizerViewData? Randomize(RandomizeData request);
}
