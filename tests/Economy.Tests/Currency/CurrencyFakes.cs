using System.Numerics;
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Modules.Currency;

namespace Cafe.Economy.Tests.Currency;

internal sealed class FixedCapacity(double capacity) : ICurrencyCapacityService
{
    public double CurrencyCapacity => capacity;

    /// <summary>
    /// The level is ignored; the vault capacity is the same fixed number as the currency capacity.
    /// </summary>
    public double GetVaultCapacity(int level) => capacity;
}

internal sealed class RecordingCurrencyListener : ICurrencyEventListener
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Invariant formatting keeps a decimal point on machines whose culture uses a comma, so
    /// expected texts such as "added 2.5" hold everywhere. The tag is not recorded.
    /// </summary>
    public void OnAmountAdded(double delta, double total, string currencyType, string tag) =>
        Heard.Add(FormattableString.Invariant($"added {delta} -> {total} {currencyType}"));

    public void OnAmountSpent(double delta, double total, string currencyType, string tag) =>
        Heard.Add(FormattableString.Invariant($"spent {delta} -> {total} {currencyType}"));
}

internal sealed class RecordingStatistic : ICurrencyStatistic
{
    /// <summary>
    /// The three methods write to this one list, which lets a test check the order between them.
    /// </summary>
    public List<string> Heard { get; } = [];

    public void SetCurrentAmount(double amount, string currencyType) => Heard.Add(FormattableString.Invariant($"current {amount}"));

    public void SetMaxReachedAmount(double amount, string currencyType) => Heard.Add(FormattableString.Invariant($"max {amount}"));

    public void AddToAccumulatedAmount(double amount, string currencyType) => Heard.Add(FormattableString.Invariant($"accumulated {amount}"));
}

internal sealed class FakeResources(params string[] types) : IResourceStaticModelService
{
    public Dictionary<string, double> Initial { get; } = new();

    public IReadOnlyList<string> GetResourceTypes() => types;

    /// <summary>
    /// A type without an entry gives 0, so a test sets only the amounts it needs.
    /// </summary>
    public double GetInitialAmount(string type) => Initial.GetValueOrDefault(type);
}

internal sealed class FakePremium(int gems) : IPremiumCurrencyController
{
    public int Gems { get; set; } = gems;

    public string CurrencyType => "gems";

    /// <summary>
    /// Spending the whole balance is affordable: with 40 gems, 40 passes and 41 does not.
    /// </summary>
    public bool CanAffordPremiumPrice(int amount) => Gems - amount >= 0;

    public int GetPremiumAmount() => Gems;

    /// <summary>
    /// Throws so that a test reaching a real gem spend fails at once instead of passing on an
    /// unchanged balance.
    /// </summary>
    public void SpendPremiumCurrency(int amount, Action? onSuccess, Action? onError) => throw new NotSupportedException();
}

internal sealed class RecordingEffects : ICurrencyEffectsService
{
    public List<string> Played { get; } = [];

    public void PlayWithUIPoint(string type, double amount, Vector2 uiPoint) =>
        Played.Add(FormattableString.Invariant($"{type} {amount} ui {uiPoint.X},{uiPoint.Y}"));

    public void PlayWithWorldPoint(string type, double amount, Vector3 worldPoint) =>
        Played.Add(FormattableString.Invariant($"{type} {amount} world {worldPoint.X},{worldPoint.Y},{worldPoint.Z}"));

    /// <summary>
    /// Bursts are recorded without their point, unlike the two play methods above.
    /// </summary>
    public void ShowExplosionFromUIPoint(string type, Vector2 uiPoint) => Played.Add($"{type} burst ui");

    public void ShowExplosionFromWorldPoint(string type, Vector3 worldPoint) => Played.Add($"{type} burst world");
}

internal sealed class CountingBalanceListener : IBalanceListener
{
    public int Calls { get; private set; }

    public double Last { get; private set; }

    public void OnBalanceChanged(string currencyType, double balance)
    {
        // Updates two fields and creates no objects, which the zero-allocation check relies on.
        Calls++;
        Last = balance;
    }
}
