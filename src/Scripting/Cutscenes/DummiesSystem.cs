/*
 * Owns the list of living puppets, from template to destruction. Spawning checks the id,
 * instantiates the template, starts the puppet's navigation, lists it and then tells the listener;
 * Despawn undoes this for one puppet and Dispose for the whole list. Scripts reach puppets by id
 * through Find.
 */
using System.Text.RegularExpressions;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Cutscenes;

/// <summary>
/// Puppets made from object templates under "resources/Dummies/" of the content. An id comes from a script, so
/// only plain names are looked up, and the path stays inside the content root.
/// </summary>
public sealed partial class DummiesSystem(
    IDummyDataProvider data,
    TemplateInstantiator templates,
    IDummyWalks walks,
    IDummyEventListener events,
    Engine.Tweens.TweenManager tweens,
    ILog log) : IDummiesSystem
{
    /// <summary>
    /// Null before Initialize and after Dispose; a spawn in that state makes a new list.
    /// </summary>
    private List<DummyController>? _dummies;

    public IReadOnlyList<DummyController> Dummies => _dummies ?? [];

    public void Initialize() => _dummies = [];

    public void Dispose()
    {
        if (_dummies is null)
        {
            return;
        }

        // Ends the puppets without telling the listener, unlike Despawn.
        foreach (var dummy in _dummies)
        {
            dummy.Dispose();
            dummy.View.Destroy();
        }

        _dummies = null;
    }

    public DummyController? SpawnFromResources(string id, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // For the id bob the path is Dummies/bob and the file resources/Dummies/bob.json.
        var path = data.GetResourcesPath(id ?? string.Empty);
        var file = "resources/" + path + ".json";
        // The name test comes before the content is asked, so an id such as ../x is refused
        // without a file lookup.
        if (id is null || !PlainName().IsMatch(id) || !templates.Loader.Content.Exists(file))
        {
            log.Error(ScriptLog.Tag, "No asset at path " + path);
            return null;
        }

        var view = templates.Instantiate(file, parent);
        view.Name = id;
        var animator = view.GetComponentInChildren<Engine.Animation.Animator>(includeInactive: true);
        var dummy = new DummyController(id, view, new DummyNavigation(view, animator, walks, tweens, log));
        // Runs before the puppet is listed and announced, so the listener receives one whose
        // navigation has been initialized.
        dummy.Initialize();
        (_dummies ??= []).Add(dummy);
        events.OnDummySpawned(dummy);
        return dummy;
    }

    public void Despawn(string id)
    {
        if (Find(id) is not { } dummy)
        {
            log.Warning(ScriptLog.Tag, "Can't despawn the current dummy with id " + id);
            return;
        }

        // The walk is released while its scene object still exists. The puppet leaves the list
        // before the event, so a listener no longer finds it by id.
        dummy.Dispose();
        dummy.View.Destroy();
        _dummies!.Remove(dummy);
        events.OnDummyDespawned(dummy);
    }

    public DummyController? Find(string id)
    {
        if (_dummies is null)
        {
            return null;
        }

        // Ids compare case-sensitively and the earliest spawned match wins. Spawning does not
        // refuse a duplicate id itself; the SPAWN command checks beforehand.
        foreach (var dummy in _dummies)
        {
            if (dummy.Id == id)
            {
                return dummy;
            }
        }

        return null;
    }

    [GeneratedRegex("^[A-Za-z0-9_-]+$")]
    private static partial Regex PlainName();
}
