namespace Cafe.Core.Globals;

/// <summary>The globals table over the game data's map of records by id; keys match exactly.</summary>
public sealed class GlobalsStaticProvider : IGlobalsStaticProvider
{
    private readonly IReadOnlyDictionary<string, GlobalStaticModel> _globals;

    public GlobalsStaticProvider(IReadOnlyDictionary<string, GlobalStaticModel> globals)
    {
        ArgumentNullException.ThrowIfNull(globals);
        _globals = globals;
    }

    public GlobalStaticModel? GetStaticModel(string id) =>
        id is not null && _globals.TryGetValue(id, out var model) ? model : null;
}
