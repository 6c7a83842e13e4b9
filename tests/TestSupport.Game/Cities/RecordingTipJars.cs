/*
 * Keeps a running amount for two fixed jars, with counts of additions and resets, so that a test
 * can check what was paid in. GetTipJar answers null for an id other than these two.
 */
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Views;

namespace Cafe.Domains.Cities.Tests;

/// <summary>Tip jars that only add up what they are given.</summary>
public sealed class RecordingTipJars : ITipJarSystem
{
    private readonly Dictionary<string, Jar> _jars = new(StringComparer.Ordinal) { ["ROOM"] = new(), ["PARKING"] = new() };

    public IReadOnlyList<string> TipJarIds => _jars.Keys.ToList();

    public Jar Parking => _jars["PARKING"];

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public ITipJarController? GetTipJar(string id) => _jars.GetValueOrDefault(id);

    public sealed class Jar : ITipJarController
    {
        public TipJarView? View => null;

        public double Amount { get; private set; }

        public int Adds { get; private set; }

        public int Resets { get; private set; }

        public bool HasToCollect => Amount > 0;

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public void Reset()
        {
            Resets++;
            Amount = 0;
        }

        public void Add(double amount)
        {
            Adds++;
            Amount += amount;
        }

        /// <summary>
        /// Empties the jar like Reset, but leaves Resets as it was.
        /// </summary>
        public void Collect() => Amount = 0;

        /// <summary>
        /// Overwrites the amount without counting an addition: Add(2), LoadAmount(5), Add(1) leaves
        /// 6 with Adds at 2.
        /// </summary>
        public void LoadAmount(double amount) => Amount = amount;
    }
}
