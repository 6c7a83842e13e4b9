namespace Cafe.Core.Collections;

/// <summary>Per-element freshness: how long ago an element was refreshed and whether that is too long ago.</summary>
public interface IExpirableCollection<in T>
{
    bool IsExpired(T element);

    float LastUpdateTime(T element);

    void SetAsUpdated(T element);

    long CalculateTimeToExpire(T element);
}
