using Cafe.Core.PrettyNumbers;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.UI.Benchmarks;

/// <summary>The shell services the HUD reads, for a rich cafe whose money is never taken: the screens only draw.</summary>
public class RichCafeShell(bool tutorialsCompleted = false)
    : IUICurrencyService, IUIBuildersService, IPrettyNumberSymbolsService, IProblemNotificationsService, ITutorialProgressService
{
    public double Money => 12_345;

    public double Gems => 250;

    public int IdleBuilders => 2;

    public bool TrySpendMoney(double amount) => false;

    public bool HasEnoughCurrency(string currency, double amount) => Money >= amount;

    public bool HasEnoughPremiumCurrency(string currency, int amount) => Gems >= amount;

    public string GetSymbolForShortNumber(int digitCount) => digitCount >= 4 ? "K" : string.Empty;

    public void RefreshNotifications()
    {
    }

    public bool IsCompleted(string tutorialId) => tutorialsCompleted;
}
