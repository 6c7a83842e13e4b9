namespace Cafe.UI.Services;

/// <summary>Saves the game from the screens.</summary>
public interface IUISaveService
{
    void SaveGame();
}
