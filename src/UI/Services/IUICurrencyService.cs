namespace Cafe.UI.Services;

/// <summary>The balances as the screens show them.</summary>
public interface IUICurrencyService
{
    double Money { get; }

    double Gems { get; }
}
