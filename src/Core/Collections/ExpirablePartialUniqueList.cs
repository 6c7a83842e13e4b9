/*
 * Pairs an ordered list with a dictionary that holds a partial flag and an update time for each
 * element. Every method that adds or removes an element changes both, so each listed element has
 * exactly one record. New elements start as partial and stamped with the current time; callers
 * later mark them complete or updated. Expiry is only computed when asked for: expired elements
 * stay in the list until a caller removes them.
 */
using System.Collections;
using Cafe.Core.Time;

namespace Cafe.Core.Collections;

/// <summary>
/// An ordered list of distinct elements that remembers, for each, whether only part of its data is held
/// and when it was last refreshed, so that a cache can tell whether what it holds may still be served.
/// </summary>
public sealed class ExpirablePartialUniqueList<T> : IList<T>, IExpirableCollection<T>, IPartialDataCollection<T>
    where T : notnull
{
    private readonly List<T> _list = [];
    /// <summary>
    /// Keyed by the element itself, so an element's equality and hash code must not change while it
    /// is listed.
    /// </summary>
    private readonly Dictionary<T, InfoNode> _info = [];
    private readonly ITimeProvider _timeProvider;
    private readonly int _expirationDuration;

    public ExpirablePartialUniqueList(ITimeProvider timeProvider, int expirationDuration)
    {
        ArgumentNullException.ThrowIfNull(timeProvider);
        _timeProvider = timeProvider;
        _expirationDuration = expirationDuration;
    }

    public int Count => _list.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _list[index];
        set
        {
            // Assigning an equal value keeps the old instance together with its flag and time. Any
            // other value is checked for null and duplicates before either collection changes, and
            // then starts with a fresh record.
            var current = _list[index];
            if (EqualityComparer<T>.Default.Equals(current, value))
            {
                return;
            }

            ThrowIfPresent(value);
            _info.Remove(current);
            _list[index] = value;
            _info[value] = NewInfo();
        }
    }

    /// <summary>
    /// Counts in the time provider's unit and turns negative after expiry. An element updated at
    /// 1000 with a duration of 300 has 1 left at 1299 and 0 at 1300, where IsExpired becomes true.
    /// </summary>
    public long CalculateTimeToExpire(T element) =>
        Info(element).LastUpdateTime + _expirationDuration - _timeProvider.Time;

    public bool IsExpired(T element) => CalculateTimeToExpire(element) < 1;

    public float LastUpdateTime(T element) => Info(element).LastUpdateTime;

    public void SetAsUpdated(T element) => Info(element).LastUpdateTime = _timeProvider.Time;

    public bool IsComplete(T element) => !Info(element).IsPartial;

    public bool IsPartial(T element) => !IsComplete(element);

    public void SetAsPartial(T element) => Info(element).IsPartial = true;

    public void SetAsComplete(T element) => Info(element).IsPartial = false;

    public void Add(T item)
    {
        ThrowIfPresent(item);
        _list.Add(item);
        _info[item] = NewInfo();
    }

    public void Insert(int index, T item)
    {
        ThrowIfPresent(item);
        // The list goes first: an index out of range throws here, before a record without a listed
        // element could be left behind.
        _list.Insert(index, item);
        _info[item] = NewInfo();
    }

    public bool Remove(T item)
    {
        if (!_list.Remove(item))
        {
            return false;
        }

        _info.Remove(item);
        return true;
    }

    public void RemoveAt(int index)
    {
        // The element is read before removal because its record can only be found by the element.
        var item = _list[index];
        _list.RemoveAt(index);
        _info.Remove(item);
    }

    public void Clear()
    {
        _list.Clear();
        _info.Clear();
    }

    public bool Contains(T item) => _list.Contains(item);

    public int IndexOf(T item) => _list.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private InfoNode NewInfo() => new() { IsPartial = true, LastUpdateTime = _timeProvider.Time };

    /// <summary>
    /// Returns the live record, so the setters above change it in place. An unlisted element throws
    /// ItemNotFoundException.
    /// </summary>
    private InfoNode Info(T element)
    {
        if (!Contains(element))
        {
            throw new ItemNotFoundException("Element " + element + " is not present in collection.");
        }

        return _info[element];
    }

    private void ThrowIfPresent(T item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (Contains(item))
        {
            throw new DuplicateItemException("Element " + item + " is already present in list.");
        }
    }

    private sealed class InfoNode
    {
        public bool IsPartial { get; set; }

        public long LastUpdateTime { get; set; }
    }
}
