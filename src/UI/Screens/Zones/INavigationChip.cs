using Cafe.Engine.UI;

namespace Cafe.UI.Screens.Zones;

/// <summary>A chip that names another element: where its tooltip points and whom it tells when tapped.</summary>
public interface INavigationChip<TChip>
{
    RectTransform? _tooltipPosition { get; }

    Action<TChip>? _onClick { get; set; }
}
