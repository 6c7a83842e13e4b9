namespace Cafe.Template.Buildings;

/// <summary>Stands in while a game has no main character to give the experience of constructions to.</summary>
public sealed class NullMainCharacterExperience : IMainCharacterExperience
{
    public void AddExperience(int amount)
    {
    }
}
