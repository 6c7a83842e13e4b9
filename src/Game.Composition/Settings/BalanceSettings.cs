namespace Cafe.Game.Composition.Settings;

/// <summary>How prices are shown while balancing the game; bound with the other settings, read by nothing yet.</summary>
public sealed class BalanceSettings
{
    public bool showRealPriceInEditor { get; set; }

    public eCurrency currency { get; set; }
}
