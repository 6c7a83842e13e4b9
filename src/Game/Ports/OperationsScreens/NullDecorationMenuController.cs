namespace Cafe.Game.Ports.OperationsScreens;

/// <summary>Opens nothing while the operations screens are not installed.</summary>
public sealed class NullDecorationMenuController : IDecorationMenuController
{
    public void ShowMenu(string exhibitionPointId)
    {
    }
}
