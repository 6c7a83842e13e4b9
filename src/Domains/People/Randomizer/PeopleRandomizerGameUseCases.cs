/*
 * Forwards the shell's start and end calls to the randomizer and to the skins service, and holds
 * no state beyond those two references.
 */
using Cafe.Game.Ports.People;

namespace Cafe.Domains.People.Randomizer;

/// <summary>The shell's randomizer port: the main loop starts and ends the randomizer through it.</summary>
internal sealed class PeopleRandomizerGameUseCases : IPeopleRandomizerGameService
{
    private readonly IPeopleRandomizerService _randomizer;
    private readonly IPeopleRandomizerSkinsService _skins;

    public PeopleRandomizerGameUseCases(IPeopleRandomizerService randomizer, IPeopleRandomizerSkinsService skins)
    {
        _randomizer = randomizer ?? throw new ArgumentNullException(nameof(randomizer));
        _skins = skins ?? throw new ArgumentNullException(nameof(skins));
    }

    /// <summary>
    /// The randomizer goes first here and in Dispose; if its call throws, the skins service is not
    /// reached.
    /// </summary>
    public void Initialize()
    {
        _randomizer.Initialize();
        _skins.Initialize();
    }

    public void Dispose()
    {
        _randomizer.Dispose();
        _skins.Dispose();
    }
}
