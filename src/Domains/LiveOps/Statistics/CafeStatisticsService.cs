/*
 * Offers the statistics store to the cafe's code, mostly by passing calls straight on. MaxInt and
 * MaxFloat add a rule of their own: they keep the highest value seen by comparing with the stored
 * one before writing.
 */
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Modules.Statistics;

namespace Cafe.Domains.LiveOps.Statistics;

internal sealed class CafeStatisticsService(IStatisticsSystem store) : IStatisticsService
{
    public void Initialize() => store.Initialize();

    public int GetInt(string name) => store.GetInt(name);

    public void SetInt(string name, int value) => store.SetInt(name, value);

    public void AddInt(string name, int value) => store.AddInt(name, value);

    /// <summary>
    /// With 7 stored, 5 and 7 write nothing and 9 replaces it.
    /// </summary>
    public void MaxInt(string name, int value)
    {
        if (value > store.GetInt(name))
        {
            store.SetInt(name, value);
        }
    }

    public float GetFloat(string name) => store.GetFloat(name);

    /// <summary>A plain assignment: adding here would make a "set" of the same value drift upward on every call.</summary>
    public void SetFloat(string name, float value) => store.SetFloat(name, value);

    public void MaxFloat(string name, float value)
    {
        // A NaN fails this comparison, so it does not overwrite a stored value.
        if (value > store.GetFloat(name))
        {
            store.SetFloat(name, value);
        }
    }

    /// <summary>
    /// Disposes the shared store, which affects other holders of IStatisticsSystem too.
    /// </summary>
    public void Dispose() => store.Dispose();
}
