using Cafe.Core.Ids;
using Cafe.Engine.Logging;
using Cafe.Modules.Save;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Modules.Ids;

/// <summary>
/// The save as the game sees it, with one addition: a loaded save raises the run-time id counter past every id the
/// save holds. The counter restarts at 0 on every start, and two runs in the same server second would otherwise make
/// an id that a saved employee or product already carries.
/// </summary>
public sealed class IdsInUseSaveService : ISaveService
{
    private const string LogTag = "#Save#";

    private readonly ISaveService _save;
    private readonly IDynamicIdsSystem _ids;
    private readonly ILog _log;

    public IdsInUseSaveService(ISaveService save, IDynamicIdsSystem ids, ILog log)
    {
        _save = save ?? throw new ArgumentNullException(nameof(save));
        _ids = ids ?? throw new ArgumentNullException(nameof(ids));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public void Initialize() => _save.Initialize();

    public void Dispose() => _save.Dispose();

    public void Load(ISaveDataEventListener? listener) => _save.Load(new Listener(this, listener));

    public void Save(ISaveDataEventListener? listener) => _save.Save(listener);

    public void ForceSaveInRemote(ISaveDataEventListener? listener) => _save.ForceSaveInRemote(listener);

    public TModel? GetPersistentModel<TModel>()
        where TModel : GamePersistentModelBase => _save.GetPersistentModel<TModel>();

    public TModel? GetLastSerializedModel<TModel>()
        where TModel : GamePersistentModelBase => _save.GetLastSerializedModel<TModel>();

    /// <summary>Every text of the model; the id system keeps those that read as ids.</summary>
    internal static List<string> TextsOf(GamePersistentModelBase model)
    {
        var texts = new List<string>();
        var pending = new Stack<JToken>();
        pending.Push(JToken.FromObject(model, JsonSerializer.CreateDefault()));
        while (pending.Count > 0)
        {
            var token = pending.Pop();
            switch (token)
            {
                case JValue { Type: JTokenType.String } value:
                    texts.Add(value.Value<string>()!);
                    break;
                case JProperty property:
                    // Dictionaries keyed by id keep their ids in the keys.
                    texts.Add(property.Name);
                    pending.Push(property.Value);
                    break;
                case JContainer container:
                    foreach (var child in container.Children())
                    {
                        pending.Push(child);
                    }

                    break;
            }
        }

        return texts;
    }

    private void RegisterIds(GamePersistentModelBase model)
    {
        try
        {
            _ids.RegisterIdsInUse(TextsOf(model));
        }
        catch (JsonException error)
        {
            _log.Error(LogTag, "The ids of the loaded save could not be read; new ids may repeat saved ones", error);
        }
    }

    private sealed class Listener : ISaveDataEventListener
    {
        private readonly IdsInUseSaveService _owner;
        private readonly ISaveDataEventListener? _inner;

        public Listener(IdsInUseSaveService owner, ISaveDataEventListener? inner)
        {
            _owner = owner;
            _inner = inner;
        }

        public void OnSaveDataLoadFinished(GamePersistentModelBase model)
        {
            if (model is not null)
            {
                _owner.RegisterIds(model);
            }

            _inner?.OnSaveDataLoadFinished(model!);
        }

        public void OnSaveDataLoadFailed() => _inner?.OnSaveDataLoadFailed();

        public void OnSaveDataSaveFinished() => _inner?.OnSaveDataSaveFinished();

        public void OnSaveDataSaveFailed() => _inner?.OnSaveDataSaveFailed();
    }
}
