/*
 * Supplies character views by kind of person. Settings.Load reads and checks the pool file,
 * Initialize builds a pool for each kind that has a setup, and Spawn and Despawn then lend views
 * out and take them back. The kind stamped on a view at spawn is what leads it back to its pool.
 * Dispose clears pools and container, so a later Initialize builds them anew.
 */
using Cafe.Core.Pools;
using Cafe.Domains.People.Runtime;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Cafe.Domains.People.CafePeople;

/// <summary>One pool of character views per kind of person, each under its own object of the scene.</summary>
public sealed class CafePeopleViewsPoolService : IPeopleViewsPoolService
{
    public const string ContainerName = "CafePeopleViews";

    private readonly LoadedScene _scene;
    private readonly Settings _settings;
    private readonly TemplateInstantiator _templates;
    private readonly ILog _log;
    private readonly Dictionary<eCafePeopleType, InternalPool<CafePeopleView>> _pools = [];
    private SceneObject? _container;

    public CafePeopleViewsPoolService(LoadedScene scene, Settings settings, TemplateInstantiator templates, ILog log)
    {
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _templates = templates ?? throw new ArgumentNullException(nameof(templates));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public int PoolCount => _pools.Count;

    public void Initialize()
    {
        // A repeated call keeps the container and the pools already there, and tries again only
        // the kinds that have none.
        _container ??= _scene.CreateObject(ContainerName);
        foreach (var type in Enum.GetValues<eCafePeopleType>())
        {
            if (type == eCafePeopleType.UNKNOWN || _pools.ContainsKey(type))
            {
                continue;
            }

            // The first row of a kind wins if the file names it twice.
            var setup = Array.Find(_settings.poolsSetup, s => s.peopleType == type);
            if (setup == null)
            {
                // The other kinds still get their pools; for this one Spawn returns null.
                _log.Error(string.Empty, "No setup provided for pool of people type " + type);
                continue;
            }

            // Each pool's views hang under their own holder, such as "CLIENT_Pool", inside the
            // container.
            var holder = new SceneObject(_container, type + "_Pool");
            _pools.Add(type, new InternalPool<CafePeopleView>(new ContentSceneObjectTemplate(_templates, setup.template), holder.Transform, setup.initialAmount, null));
        }
    }

    public IPeopleView? Spawn(string peopleType)
    {
        var type = CafePeopleTypes.Parse(peopleType);
        // A name that is no known kind parses to UNKNOWN, which never has a pool, so it ends here
        // as well.
        if (!_pools.TryGetValue(type, out var pool))
        {
            return null;
        }

        var view = pool.Spawn();
        // Despawn finds the pool by this value, so it must not change while the view is in use.
        view.PeopleType = type;
        return view;
    }

    public void Despawn(IPeopleView view)
    {
        // Views of another class, or of a kind without a pool, are ignored; after Dispose that is
        // every view.
        if (view is CafePeopleView own && _pools.TryGetValue(own.PeopleType, out var pool))
        {
            pool.Despawn(own);
        }
    }

    public void Dispose()
    {
        // Pools go before the container, because their holders are its children.
        foreach (var pool in _pools.Values)
        {
            pool.Dispose();
        }

        _pools.Clear();
        // The scene may have destroyed the container already, or be doing so now; it is not
        // destroyed twice.
        if (_container is { IsDestroyed: false, IsDestroying: false })
        {
            _container.Destroy();
        }

        _container = null;
    }

    /// <summary>The pools to make: a character template and how many views to make up front, per kind of person.</summary>
    public sealed class Settings
    {
        public const string ContentPath = "templates/people/pools.json";

        /// <summary>
        /// Stays empty when the file leaves the key out; Initialize then logs each kind as missing.
        /// </summary>
        public PoolSetup[] poolsSetup = [];

        /// <summary>Reads the settings; a broken file or a template not in the content set fails naming the row and field.</summary>
        public static Settings Load(ContentRoot content, string path = ContentPath)
        {
            ArgumentNullException.ThrowIfNull(content);
            Settings? settings;
            try
            {
                // An unknown key or a kind written as a number throws, so a misspelt field cannot
                // pass as its default.
                settings = JsonConvert.DeserializeObject<Settings>(content.ReadAllText(path), new JsonSerializerSettings
                {
                    MissingMemberHandling = MissingMemberHandling.Error,
                    Converters = { new StringEnumConverter { AllowIntegerValues = false } },
                });
            }
            catch (JsonException exception)
            {
                throw new InvalidDataException(path + ": " + exception.Message, exception);
            }

            // An empty file, or one holding only null, deserializes to null without an exception.
            if (settings == null)
            {
                throw new InvalidDataException(path + ": the file holds no object");
            }

            for (var i = 0; i < settings.poolsSetup.Length; i++)
            {
                var setup = settings.poolsSetup[i];
                if (string.IsNullOrEmpty(setup.template) || !content.Exists(setup.template))
                {
                    throw new InvalidDataException($"{path}: poolsSetup[{i}].template: '{setup.template}' is not in the content set");
                }

                // 0 is allowed and makes no views up front; -1 is refused.
                if (setup.initialAmount < 0)
                {
                    throw new InvalidDataException($"{path}: poolsSetup[{i}].initialAmount: {setup.initialAmount} is below 0");
                }
            }

            return settings;
        }
    }

    /// <summary>
    /// One row of the file. The field names are its JSON keys, so renaming one makes existing files
    /// fail to load.
    /// </summary>
    public sealed class PoolSetup
    {
        public eCafePeopleType peopleType;
        public string template = string.Empty;
        public int initialAmount;
    }
}
