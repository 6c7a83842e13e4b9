using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Scripting.StateTutorials;
using Cafe.Server.Calls;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Installers;
using Cafe.Server.Networking;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;
using Cafe.UI.Input;
using Newtonsoft.Json.Linq;

namespace Cafe.Scripting.Tests.StateTutorials;

/// <summary>
/// State-machine tutorials over the server link in the headless host: graphs written to a content folder of their
/// own, the server's answers in memory, and the "Progress/Set" calls that reached the web layer.
/// </summary>
internal sealed class StateTutorialWorld : IDisposable
{
    private readonly TempFolder _content = new();
    private readonly LoadedScene _scene;

    public StateTutorialWorld(ServerLinkHarness? link = null)
    {
        Link = link ?? new ServerLinkHarness(extra: b =>
        {
            LoginModules.Register(b);
            new DICallCatalogueInstaller().Install(b);
        });
        Registry = StateTutorialsInstaller.Register(new StateActionRegistry()).Register<PendingStep>();
        Factory = new StateMachineFactory(new StateMachineGraphLoader(new ContentRoot(_content.Path), Registry), Link.Log, Link.Host.Loop.Routines);
        _scene = Link.Host.World.AddScene("tutorials");
    }

    public ServerLinkHarness Link { get; }

    public StateActionRegistry Registry { get; }

    public StateMachineFactory Factory { get; }

    public FilteredInputModule Input { get; } = new();

    public UserModel User => Link.Resolve<UserModel>();

    public IGameDynamicModel Dynamic => Link.Resolve<IGameDynamicModel>();

    public RecordingAnalytics Analytics => Link.Analytics;

    /// <summary>The tutorials' step events sent, as "name@categories"; the server link's own call events are left out.</summary>
    public List<string> Steps => StepEvents.Select(e => e.Name + "@" + string.Join('/', e.Categories!)).ToList();

    public IEnumerable<Server.Analytics.DesignEvent> StepEvents => Link.Analytics.Design.Where(e => e.Categories is ["Tutorial", ..]);

    public int Completions => Link.Analytics.Events.OfType<Server.Analytics.TutorialCompletionEvent>().Count();

    /// <summary>A bare object of the tutorials' scene.</summary>
    public SceneObject Object(string name) => _scene.CreateObject(name);

    /// <summary>A tutorial whose graph is <paramref name="states"/> (a JSON array of states, the first one the start).</summary>
    public TutorialController Tutorial(string id, string states, string variables = "[]", bool developmentBuild = false)
    {
        var graph = JArray.Parse(states);
        var file = new JObject { ["start"] = graph[0]!["name"], ["states"] = graph, ["variables"] = JArray.Parse(variables) };
        File.WriteAllText(_content.File(id + ".json"), file.ToString());
        var holder = _scene.CreateObject("Tutorial " + id);
        var machine = holder.AddComponent<StateMachineComponent>();
        machine.Enabled = false;
        machine.Factory = Factory;
        machine.Graph = id + ".json";
        var tutorial = holder.AddComponent<TutorialController>();
        tutorial.fsm = machine;
        tutorial.tutorialId = id;
        tutorial.userModel = User;
        tutorial.inputModule = Input;
        tutorial.analyticsProvider = Analytics;
        tutorial.gameDynamicModel = Dynamic;
        tutorial.callFactory = Link.Resolve<CallFactory>();
        tutorial.gameSettings = Link.Resolve<GameSettings>();
        tutorial.serverSettings = new CoreServerSettings { isDevelopmentBuild = developmentBuild };
        tutorial.Log = Link.Log;
        return tutorial;
    }

    /// <summary>Answers the held posts, and those that were queued behind them, until none is left.</summary>
    public void ReleaseHeld()
    {
        for (var i = 0; i < 10; i++)
        {
            Link.Step(3);
            Link.Fake.Release();
        }
    }

    /// <summary>The chapters and levels of the "Progress/Set" calls sent so far, in order.</summary>
    public List<(string Chapter, int Level)> ProgressCalls()
    {
        // The link sends one call at a time, each once the one before it has been answered.
        Link.Step(30);
        return Link.Fake.Posts
            .Where(p => p.Url.EndsWith("Progress/Set", StringComparison.Ordinal))
            .Select(p => JObject.Parse(p.Fields["data"]))
            .Select(d => ((string)d["chapter"]!, (int)d["current_level"]!))
            .ToList();
    }

    public void Dispose()
    {
        Link.Dispose();
        _content.Dispose();
    }
}
