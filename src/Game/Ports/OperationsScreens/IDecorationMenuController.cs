namespace Cafe.Game.Ports.OperationsScreens;

/// <summary>The decoration choice of one exhibition point.</summary>
public interface IDecorationMenuController
{
    /// <summary>Takes the point's decoration off exhibition as a preview and lists the owned ones that fit the point.</summary>
    void ShowMenu(string exhibitionPointId);
}
