/*
 * Joins two sources: the game data describe what an event gives, the server's own file says when
 * it runs. Load reads the templates first, then validates each window against them, so a window in
 * the catalog has a known template and ordered times. Current asks each window for its instance at
 * a given time and picks one; RotatingEventWindow does the arithmetic for repeats. Nothing stores
 * the current instance: it is computed from the time passed in, so the same time gives the same
 * answer.
 */
using Cafe.LocalServer.Settings;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.GameData;

/// <summary>
/// The rotating events the server runs (content/server/rotatingEvents.json): {"rotatingEvents": {id: {"templateID",
/// "show_time", "start_time", "finish_time", "repeat_every"?}}}, times in server seconds. A window that repeats runs
/// instance n (id "{id}-{n}") shifted by n periods. The templates and their rewards are the game data's. Without
/// the file no event runs.
/// </summary>
internal sealed class RotatingEventCatalog
{
    public const string FileName = "server/rotatingEvents.json";

    private readonly List<RotatingEventWindow> _windows;
    private readonly Dictionary<string, RotatingEventTemplate> _templates;

    private RotatingEventCatalog(List<RotatingEventWindow> windows, Dictionary<string, RotatingEventTemplate> templates)
    {
        _windows = windows;
        _templates = templates;
    }

    public IReadOnlyList<RotatingEventWindow> Windows => _windows;

    public RotatingEventTemplate? FindTemplate(string id) => _templates.GetValueOrDefault(id);

    /// <summary>The instance shown or running at <paramref name="now"/>, else the next one to be shown; none when no window is left.</summary>
    public RotatingEventInstance? Current(long now)
    {
        RotatingEventInstance? next = null;
        foreach (var window in _windows)
        {
            // An instance returned here has not finished yet, so the test of ShowTime below is
            // enough to know that its window is open.
            var instance = window.InstanceAt(now);
            if (instance is null)
            {
                continue;
            }

            // When several windows are open at once, the first in file order wins.
            if (instance.ShowTime <= now)
            {
                return instance;
            }

            // Keeps the earliest upcoming window: at 50, with windows shown from 80 and from 60,
            // the one from 60 is returned. The strict comparison leaves a tie to the window listed
            // first.
            if (next is null || instance.ShowTime < next.ShowTime)
            {
                next = instance;
            }
        }

        return next;
    }

    public static RotatingEventCatalog Load(string contentRoot, JObject gameData, GameCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(gameData);
        ArgumentNullException.ThrowIfNull(catalog);
        // Done before the file is looked for, so wrong reward references in the game data stop the
        // load even when no event is scheduled.
        var templates = ReadTemplates(gameData, catalog);
        var path = ContentPaths.Resolve(contentRoot, FileName, "rotating events file");
        var windows = new List<RotatingEventWindow>();
        // The templates are still returned, so FindTemplate works without any window.
        if (!File.Exists(path))
        {
            return new RotatingEventCatalog(windows, templates);
        }

        JObject json;
        try
        {
            json = JObject.Parse(File.ReadAllText(path));
        }
        catch (JsonReaderException error)
        {
            throw new InvalidDataException($"{path}: not a JSON object ({error.Message}).", error);
        }

        if (json["rotatingEvents"] is not JObject table)
        {
            throw new InvalidDataException($"{path}: key \"rotatingEvents\" must be an object of event windows by id.");
        }

        foreach (var entry in table.Properties())
        {
            windows.Add(ReadWindow(path, entry.Name, entry.Value, templates));
        }

        return new RotatingEventCatalog(windows, templates);
    }

    private static RotatingEventWindow ReadWindow(string path, string id, JToken token, Dictionary<string, RotatingEventTemplate> templates)
    {
        if (token is not JObject record)
        {
            throw new InvalidDataException($"{path}: event \"{id}\" must be an object.");
        }

        var template = record.Value<string>("templateID");
        if (string.IsNullOrEmpty(template) || !templates.ContainsKey(template))
        {
            throw new InvalidDataException($"{path}: event \"{id}\" field \"templateID\" names no rotating event of the game data ({template ?? "missing"}).");
        }

        var show = Time(path, id, record, "show_time");
        var start = Time(path, id, record, "start_time");
        var finish = Time(path, id, record, "finish_time");
        // Show and start may coincide, but a window must last at least one second. InstanceAt and
        // the period check below rely on finish being later than show.
        if (!(show <= start && start < finish))
        {
            throw new InvalidDataException($"{path}: event \"{id}\" must have show_time <= start_time < finish_time.");
        }

        // Only an absent key means a single run; an explicit JSON null is a token of its own and
        // is refused by Time.
        long? repeat = record["repeat_every"] is null ? null : Time(path, id, record, "repeat_every");
        // Keeps the instances of one event from overlapping, and keeps the period above zero for
        // the division in InstanceAt. With show 100 and finish 200 the least period is 100: the
        // next instance then shows at 200, just as this one ends.
        if (repeat is { } period && period < finish - show)
        {
            throw new InvalidDataException($"{path}: event \"{id}\" field \"repeat_every\" must be at least its window, {finish - show} seconds.");
        }

        return new RotatingEventWindow(id, template, show, start, finish, repeat);
    }

    /// <summary>
    /// Accepts only a JSON integer of zero or more; 12.5, "12" and -1 are refused, as is a missing
    /// field.
    /// </summary>
    private static long Time(string path, string id, JObject record, string field) =>
        record[field] is JValue { Type: JTokenType.Integer } value && value.Value<long>() >= 0
            ? value.Value<long>()
            : throw new InvalidDataException($"{path}: event \"{id}\" field \"{field}\" must be a whole number of seconds.");

    /// <summary>
    /// Resolves each template's reward ids to full prizes, so that a dangling id fails at load and
    /// not when a player claims. A template without a "rewards" array gets no prizes, and game data
    /// without "rotatingEvents" give no templates.
    /// </summary>
    private static Dictionary<string, RotatingEventTemplate> ReadTemplates(JObject gameData, GameCatalog catalog)
    {
        var rewards = gameData["rotatingEventsRewards"] as JObject;
        var templates = new Dictionary<string, RotatingEventTemplate>(StringComparer.Ordinal);
        if (gameData["rotatingEvents"] is not JObject events)
        {
            return templates;
        }

        foreach (var entry in events.Properties())
        {
            var list = new Dictionary<string, RotatingEventPrize>(StringComparer.Ordinal);
            foreach (var rewardId in (entry.Value["rewards"] as JArray)?.Values<string>() ?? [])
            {
                // Also the path taken when "rotatingEventsRewards" is missing altogether: any id
                // named by a template is then unresolved.
                if (string.IsNullOrEmpty(rewardId) || rewards?[rewardId] is not JObject reward)
                {
                    throw new InvalidDataException($"gamedata: rotating event \"{entry.Name}\" names the reward \"{rewardId}\", which the game data lack.");
                }

                var type = reward.Value<string>("type") ?? string.Empty;
                var resource = reward.Value<string>("internalID") ?? string.Empty;
                // Only resource prizes are checked against the catalog; for other types the
                // internal id is kept as it stands.
                if (type == RotatingEventPrize.ResourceType && catalog.FindResource(resource) is null)
                {
                    throw new InvalidDataException($"gamedata: reward \"{rewardId}\" grants the resource \"{resource}\", which the game data lack.");
                }

                list[rewardId] = new RotatingEventPrize(rewardId, type, resource, reward.Value<int?>("amount") ?? 0);
            }

            templates[entry.Name] = new RotatingEventTemplate(entry.Name, list);
        }

        return templates;
    }
}

/// <summary>One scheduled event: its first window and, when it repeats, the period between windows.</summary>
internal sealed record RotatingEventWindow(string Id, string TemplateId, long ShowTime, long StartTime, long FinishTime, long? RepeatEvery)
{
    /// <summary>The instance whose window holds <paramref name="now"/> or comes next; none once a single window has ended.</summary>
    public RotatingEventInstance? InstanceAt(long now)
    {
        if (RepeatEvery is not { } period)
        {
            // A single window keeps its plain id. Adding a period later turns "x" into "x-0",
            // which anything keyed by instance id sees as another event.
            return now < FinishTime ? new RotatingEventInstance(Id, TemplateId, ShowTime, StartTime, FinishTime) : null;
        }

        // Counts the windows that have finished by now. With show 100, finish 200 and period 150:
        // at 199 n is 0; at 200 it is 0 / 150 + 1 = 1, a window from 250 to 350; at 350 it is 150
        // / 150 + 1 = 2. The finish second already belongs to the next instance, as in
        // IsRunningAt.
        var n = now < FinishTime ? 0 : ((now - FinishTime) / period) + 1;
        var shift = n * period;
        return new RotatingEventInstance($"{Id}-{n}", TemplateId, ShowTime + shift, StartTime + shift, FinishTime + shift);
    }
}

/// <summary>
/// One concrete run, its times already shifted by the repeats, so users of it need not know the
/// period.
/// </summary>
internal sealed record RotatingEventInstance(string Id, string TemplateId, long ShowTime, long StartTime, long FinishTime)
{
    /// <summary>
    /// Narrower than being current: between ShowTime and StartTime the event is visible but not
    /// running.
    /// </summary>
    public bool IsRunningAt(long now) => StartTime <= now && now < FinishTime;

    /// <summary>
    /// The output names differ from the settings file's show_time, start_time and finish_time; the
    /// values stay in server seconds.
    /// </summary>
    public JObject ToJson() => new()
    {
        ["id"] = Id,
        ["templateID"] = TemplateId,
        ["showTimestamp"] = ShowTime,
        ["startTimestamp"] = StartTime,
        ["finishTimestamp"] = FinishTime,
    };
}

/// <summary>
/// Rewards are keyed by reward id with ordinal comparison, so an id must match in case.
/// </summary>
internal sealed record RotatingEventTemplate(string Id, IReadOnlyDictionary<string, RotatingEventPrize> Rewards);

/// <summary>A reward step's prize: resources are granted by the server, items (skins, decorations) by the game.</summary>
internal sealed record RotatingEventPrize(string Id, string Type, string Resource, int Amount)
{
    /// <summary>
    /// Compared exactly with the reward's "type" in the game data; another spelling makes the prize
    /// count as an item and skips the catalog check at load.
    /// </summary>
    public const string ResourceType = "RESOURCE";

    public bool IsResource => Type == ResourceType;
}
