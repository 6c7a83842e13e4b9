namespace Cafe.Game.Ports.UI;

/// <summary>The forced-update popup; its download button opens the game's store address.</summary>
public interface INewVersionPopup : IMenu
{
}
