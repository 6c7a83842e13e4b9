namespace Cafe.Template.Buildings;

/// <summary>Where the experience of finished constructions goes: the player's main character.</summary>
public interface IMainCharacterExperience
{
    void AddExperience(int amount);
}
