namespace Cafe.LocalServer.Protocol;

/// <summary>
/// Slows down guessing of user secrets: wrong secrets draw on a token bucket per player and one per address, and
/// while either bucket is empty every login of that player or from that address is refused before its secret is
/// looked at. Buckets refill on the server clock, one try per period, so a player who typed a wrong secret logs in
/// again after a short wait. The server clock, not the machine's, because a simulated run's server reads only it.
/// </summary>
internal sealed class LoginThrottle
{
    /// <summary>Wrong secrets of one player let through before the waits start.</summary>
    public const int PlayerBurst = 5;

    /// <summary>Wrong secrets from one address, for any players, before the waits start; players can share an address.</summary>
    public const int AddressBurst = 20;

    public static readonly TimeSpan Period = TimeSpan.FromSeconds(10);

    // Past this many buckets the full ones are dropped, so that made-up ids cannot grow the table without end.
    private const int MaxBuckets = 10_000;

    private readonly Dictionary<string, Bucket> _buckets = new(StringComparer.Ordinal);
    private readonly Lock _lock = new();

    /// <summary>True when the player or the address has no try left.</summary>
    public bool IsThrottled(string idUser, string address, DateTimeOffset now)
    {
        lock (_lock)
        {
            return IsEmpty(PlayerKey(idUser), now) || IsEmpty(AddressKey(address), now);
        }
    }

    public void RecordWrongSecret(string idUser, string address, DateTimeOffset now)
    {
        lock (_lock)
        {
            if (_buckets.Count >= MaxBuckets)
            {
                DropFull(now);
            }

            Take(PlayerKey(idUser), PlayerBurst, now);
            Take(AddressKey(address), AddressBurst, now);
        }
    }

    private static string PlayerKey(string idUser) => "player:" + idUser;

    private static string AddressKey(string address) => "address:" + address;

    private bool IsEmpty(string key, DateTimeOffset now) =>
        _buckets.TryGetValue(key, out var bucket) && bucket.CatchUp(now) == 0;

    private void Take(string key, int burst, DateTimeOffset now)
    {
        if (!_buckets.TryGetValue(key, out var bucket))
        {
            bucket = new Bucket(burst, now);
            _buckets[key] = bucket;
        }

        bucket.Take(now);
    }

    private void DropFull(DateTimeOffset now)
    {
        foreach (var (key, bucket) in _buckets.ToArray())
        {
            if (bucket.CatchUp(now) == bucket.Burst)
            {
                _buckets.Remove(key);
            }
        }
    }

    /// <summary>A token bucket that refills one try per whole period gone by on the server clock.</summary>
    private sealed class Bucket(int burst, DateTimeOffset created)
    {
        private DateTimeOffset _refilledAt = created;
        private int _tries = burst;

        public int Burst { get; } = burst;

        /// <summary>Adds the tries the time gone by gives back; returns the tries left.</summary>
        public int CatchUp(DateTimeOffset now)
        {
            if (now < _refilledAt)
            {
                // The clock went back: count from here rather than wait for the old time again.
                _refilledAt = now;
            }

            var periods = (now - _refilledAt).Ticks / Period.Ticks;
            if (periods > 0)
            {
                _tries = (int)Math.Min(Burst, _tries + periods);
                _refilledAt += TimeSpan.FromTicks(periods * Period.Ticks);
            }

            if (_tries == Burst)
            {
                // A full bucket starts its next period at the next wrong secret, not at an old refill.
                _refilledAt = now;
            }

            return _tries;
        }

        public void Take(DateTimeOffset now)
        {
            CatchUp(now);
            _tries = Math.Max(0, _tries - 1);
        }
    }
}
