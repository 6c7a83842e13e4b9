using Cafe.Server.DynamicData;
using Cafe.Template.Buildings;

namespace Cafe.Template.Characters;

/// <summary>The experience of constructions goes to the player's main character, found once in the character warehouse.</summary>
public sealed class MainCharacterExperience : IMainCharacterExperience
{
    private readonly IGameDynamicModel _dynamicData;
    private readonly IWarehouse<Character> _characters;
    private Character? _main;

    public MainCharacterExperience(IGameDynamicModel dynamicData, IWarehouse<Character> characters)
    {
        _dynamicData = dynamicData;
        _characters = characters;
    }

    public void AddExperience(int amount)
    {
        _main ??= _dynamicData.GetMainCharacter() is { } data ? _characters.Find(data.id) : null;
        if (_main is not null)
        {
            _main.ExperiencePoints += amount;
        }
    }
}
