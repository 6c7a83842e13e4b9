namespace Cafe.Domains.Cities.Travel;

/// <summary>Leaves and enters the game scene again: its exit tasks dispose the game, its enter tasks load the saved city.</summary>
internal interface ITravelScene
{
    Task ReenterGameScene();
}
