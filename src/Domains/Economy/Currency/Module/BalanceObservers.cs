namespace Cafe.Domains.Economy.Currency.Module;

/// <summary>
/// Listeners of one balance. Money changes with every payment, so telling them must not allocate: the list is walked
/// by index, and a listener that leaves during the pass is only blanked, the list being compacted after the pass.
/// </summary>
public sealed class BalanceObservers
{
    private readonly List<IBalanceListener?> listeners = [];
    private int depth;
    private bool hasHoles;

    public int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < listeners.Count; i++)
            {
                if (listeners[i] is not null)
                {
                    count++;
                }
            }

            return count;
        }
    }

    public void Add(IBalanceListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
    }

    public void Remove(IBalanceListener listener)
    {
        var index = listeners.IndexOf(listener);
        if (index < 0)
        {
            return;
        }

        if (depth > 0)
        {
            listeners[index] = null;
            hasHoles = true;
        }
        else
        {
            listeners.RemoveAt(index);
        }
    }

    public void Notify(string currencyType, double balance)
    {
        depth++;
        try
        {
            // Listeners added during the pass hear the next change, not this one.
            var count = listeners.Count;
            for (var i = 0; i < count; i++)
            {
                listeners[i]?.OnBalanceChanged(currencyType, balance);
            }
        }
        finally
        {
            depth--;
            if (depth == 0 && hasHoles)
            {
                listeners.RemoveAll(static l => l is null);
                hasHoles = false;
            }
        }
    }
}
