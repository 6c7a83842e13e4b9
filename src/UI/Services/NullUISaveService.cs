/*
 * Stands in where saving is unwanted: SaveGame returns without any effect.
 */
namespace Cafe.UI.Services;

/// <summary>Saves nothing.</summary>
public sealed class NullUISaveService : IUISaveService
{
    public void SaveGame()
    {
    }
}
