namespace Cafe.LocalServer.Protocol;

/// <summary>
/// Slows down guessing of user secrets without ever standing between a player and the right secret: wrong secrets
/// draw on a token bucket per player and one per address, and once either is empty the reply to each further wrong
/// secret is held back for <see cref="FailingDelay"/>. The right secret is checked first and always logs in, so no
/// number of a stranger's guesses keeps the player out; the secret is long and random, so slowed guesses cannot find
/// it. Buckets refill on the server clock, one try per period, because a simulated run's server reads only that clock.
/// </summary>
internal sealed class LoginThrottle
{
    /// <summary>Wrong secrets of one player answered at once before the waits start.</summary>
    public const int PlayerBurst = 5;

    /// <summary>Wrong secrets from one address, for any players, answered at once before the waits start.</summary>
    public const int AddressBurst = 20;

    public static readonly TimeSpan Period = TimeSpan.FromSeconds(10);

    /// <summary>How long the reply to a wrong secret is held once its player or its address has no try left.</summary>
    public static readonly TimeSpan FailingDelay = TimeSpan.FromSeconds(2);

    // Past this many buckets the full ones are dropped, so that made-up ids cannot grow the table without end.
    private const int MaxBuckets = 10_000;

    private readonly Dictionary<string, Bucket> _buckets = new(StringComparer.Ordinal);
    private readonly Lock _lock = new();

    /// <summary>Counts a wrong secret; returns how long its reply is held (zero while both buckets had a try left).</summary>
    public TimeSpan RecordWrongSecret(string idUser, string address, DateTimeOffset now)
    {
        lock (_lock)
        {
            if (_buckets.Count >= MaxBuckets)
            {
                DropFull(now);
            }

            var player = Take(PlayerKey(idUser), PlayerBurst, now);
            var fromAddress = Take(AddressKey(address), AddressBurst, now);
            return player && fromAddress ? TimeSpan.Zero : FailingDelay;
        }
    }

    private static string PlayerKey(string idUser) => "player:" + idUser;

    private static string AddressKey(string address) => "address:" + address;

    /// <summary>Takes a try from the bucket; false when it had none left.</summary>
    private bool Take(string key, int burst, DateTimeOffset now)
    {
        if (!_buckets.TryGetValue(key, out var bucket))
        {
            bucket = new Bucket(burst, now);
            _buckets[key] = bucket;
        }

        return bucket.Take(now);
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

        public bool Take(DateTimeOffset now)
        {
            if (CatchUp(now) == 0)
            {
                return false;
            }

            _tries--;
            return true;
        }
    }
}
