using Cafe.Domains.Economy.TipJars.Module;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.TipJars.Services;

public sealed class TipJarSystem(ITipJarViewsFinder views, ITipJarCurrencyService currency, IJarEventListener listener, ILog log) : ITipJarSystem
{
    public const string ROOM_TIP_ID = "ROOM";
    public const string PARKING_TIP_ID = "PARKING";

    private static readonly IReadOnlyList<string> Ids = [ROOM_TIP_ID, PARKING_TIP_ID];

    private Dictionary<string, TipJarController>? jars;

    public IReadOnlyList<string> TipJarIds => Ids;

    public void Initialize()
    {
        jars = new Dictionary<string, TipJarController>(StringComparer.Ordinal);
        for (var i = 0; i < Ids.Count; i++)
        {
            var jar = new TipJarController(Ids[i], views, currency, listener, log);
            jar.Initialize();
            jars[Ids[i]] = jar;
        }
    }

    public void Dispose()
    {
        if (jars is null)
        {
            return;
        }

        foreach (var jar in jars.Values)
        {
            jar.Dispose();
        }

        jars.Clear();
        jars = null;
    }

    public ITipJarController? GetTipJar(string id)
    {
        if (id is not null && jars is not null && jars.TryGetValue(id, out var jar))
        {
            return jar;
        }

        log.Error("#TIPJAR#", "could not find tipjar with id = " + id);
        return null;
    }
}
