namespace Cafe.Modules.Managers;

/// <summary>An ordinary save of the whole game, asked for after a hire.</summary>
public interface IManagerSave
{
    void SaveGame();
}
