using Cafe.Domains.Economy.TipJars.Views;

namespace Cafe.Domains.Economy.TipJars.Primary;

public interface ITipJarController
{
    /// <summary>Found in the scene on first use and kept; null (logged) while the scene has none, and sought again next time.</summary>
    TipJarView? View { get; }

    double Amount { get; }

    bool HasToCollect { get; }

    void Initialize();

    void Dispose();

    /// <summary>Empties the jar without paying and without touching the view.</summary>
    void Reset();

    void Add(double amount);

    /// <summary>Sends the money flying to the balance and empties the jar.</summary>
    void Collect();

    void LoadAmount(double amount);
}
