/*
 * Builds the tutorial objects from the settings and returns the repository component that sits on
 * their root. For each entry Build loads the script, makes a child object, and attaches a
 * controller and, where there are any, conditions. Controllers and conditions come from the
 * caller's factories, and ConditionsFor holds the id-to-conditions choice that such a factory can
 * use.
 */
using Cafe.Core.Assets;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Scripting;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>
/// The cafe's tutorials as scene objects under one root, in the content's order: each named by its id, with its
/// script's controller and its conditions. A tutorial whose script is missing is logged and left out.
/// </summary>
public static class CafeTutorialsScene
{
    public const string RootName = "Tutorials";

    public static DefaultTutorialControllerRepository Build(
        LoadedScene scene,
        TutorialsSettings settings,
        IAssetProvider assets,
        Func<TxtTutorialController> controller,
        Func<string, TutorialConditions?> conditions,
        ILog log)
    {
        // These checks come before anything is created, so a null among them leaves the scene
        // unchanged.
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(controller);
        ArgumentNullException.ThrowIfNull(conditions);
        var root = scene.CreateObject(RootName);
        var repository = root.AddComponent(new DefaultTutorialControllerRepository());
        foreach (var entry in settings.tutorials)
        {
            // The script is loaded before the child object is made, so a missing one leaves no
            // empty tutorial under the root, and the loop goes on with the next entry.
            var script = assets.ProvideResourceByName<string>(entry.script);
            if (script is null)
            {
                log.Error(ScriptLog.TutorialTag, "The script " + entry.script + " of tutorial " + entry.id + " is missing; the tutorial is left out.");
                continue;
            }

            var tutorial = new SceneObject(root, entry.id);
            // The factory is called once per entry, and its result must be a fresh controller,
            // since each one carries its own script and sits on its own object.
            var body = controller();
            // Set before the controller is attached, so that anything attaching sets off already
            // finds the script.
            body.Script = script;
            tutorial.AddComponent(body);
            // A null result is allowed: the tutorial keeps its controller and simply gets no
            // conditions component, as with an id that ConditionsFor does not list.
            if (conditions(entry.id) is { } condition)
            {
                tutorial.AddComponent(condition);
            }
        }

        return (DefaultTutorialControllerRepository)repository;
    }

    /// <summary>The conditions of each of the cafe's eight tutorials; another id has none.</summary>
    public static TutorialConditions? ConditionsFor(string id, ITutorialMenuStack menus, ITutorialCafeQueries cafe, ITutorialProgressService progress) => id switch
    {
        TutorialIds.TUT1A_Intro => new Tutorial01AConditions(menus, cafe, progress),
        TutorialIds.TUT1B_Hire => new Tutorial01BConditions(menus, cafe, progress),
        TutorialIds.TUT1C_Assign => new Tutorial01CConditions(menus, cafe, progress),
        TutorialIds.TUT1D_Recap => new Tutorial01DConditions(menus, cafe, progress),
        TutorialIds.TUT1E_End => new Tutorial01EConditions(menus, cafe, progress),
        TutorialIds.TUT_Event => new TutorialEventConditions(menus, cafe, progress),
        TutorialIds.TUT_EquipSkin => new TutorialEquipSkinConditions(menus, cafe, progress),
        TutorialIds.TUT_Decorations => new TutorialDecorationsConditions(menus, cafe, progress),
        _ => null,
    };
}
