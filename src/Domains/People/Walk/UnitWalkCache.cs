namespace Cafe.Domains.People.Walk;

/// <summary>Resolved rings kept by the names of their two ends, so that a walk between named points is resolved once.</summary>
public sealed class UnitWalkCache
{
    private readonly Dictionary<string, UnitWalkModel> _models = new(StringComparer.Ordinal);

    public int Count => _models.Count;

    public static string Key(string from, string to) => from + "-" + to;

    public UnitWalkModel? Get(string from, string to) => _models.GetValueOrDefault(Key(from, to));

    /// <summary>Keeps a copy of <paramref name="model"/> unless the key is taken.</summary>
    public void Add(string from, string to, UnitWalkModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        _models.TryAdd(Key(from, to), model.Copy());
    }
}
