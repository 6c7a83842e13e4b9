using System.Numerics;

namespace Cafe.Domains.Economy.ResourceEffects.Primary;

/// <summary>
/// Coin and gem icons that burst out at a gain and fly to the balance in the header. For money the icons are the
/// display: the whole amount is credited when the gain starts, and the header counts up as they land. For gems they
/// only count the header up to the server's balance.
/// </summary>
public interface IResourceEffectsService
{
    void Initialize();

    void Dispose();

    void AddCurrencyAnimatedFromWorldPosition(string type, double amount, Vector3 worldPoint);

    /// <param name="canvasPoint">Canvas coordinates, origin at the canvas centre.</param>
    void AddCurrencyAnimatedFromUiPoint(string type, double amount, Vector2 canvasPoint);

    void ShowCurrencyExplosionFromWorldPosition(string type, Vector3 worldPoint);

    void ShowCurrencyExplosionFromUiPosition(string type, Vector2 canvasPoint);

    /// <summary>What the coins or gems of this type still carry to the display; it is already in the balance.</summary>
    double GetAmountInFlight(string type);
}
