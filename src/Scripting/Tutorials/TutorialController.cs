using System.Text;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Tutorials;

/// <summary>
/// One tutorial: a scene object whose name gives its id, with the conditions component beside it. A tutorial
/// without conditions is logged and never starts nor counts as done, rather than playing at a random moment.
/// </summary>
public abstract class TutorialController(ITutorialProgressService progress, ILog log) : Component
{
    private TutorialConditions? _conditions;
    private bool _subscribed;

    protected ITutorialProgressService Progress { get; } = progress ?? throw new ArgumentNullException(nameof(progress));

    protected ILog Log { get; } = log ?? throw new ArgumentNullException(nameof(log));

    /// <summary>The object's name with everything but letters, digits and '_' left out.</summary>
    public string Id
    {
        get
        {
            var name = SceneObject.Name;
            var id = new StringBuilder(name.Length);
            foreach (var c in name)
            {
                if (char.IsLetterOrDigit(c) || c == '_')
                {
                    id.Append(c);
                }
            }

            return id.ToString();
        }
    }

    public bool IsCompleted => Progress.IsCompleted(Id);

    public bool IsSubscribed => _subscribed;

    public TutorialConditions? Conditions => _conditions;

    public virtual void Initialize()
    {
        _conditions = SceneObject.GetComponent<TutorialConditions>();
        if (_conditions is null)
        {
            Log.Error(ScriptLog.TutorialTag, "No tutorial conditions were found in tutorial: " + Id);
        }
    }

    public virtual void Dispose() => _conditions = null;

    public void SubscribeToEvents()
    {
        UnSubscribeToEvents();
        SubscribeToEventsInternal();
        _subscribed = true;
    }

    public void UnSubscribeToEvents()
    {
        if (_subscribed)
        {
            UnSubscribeToEventsInternal();
            _subscribed = false;
        }
    }

    public void StartTutorial()
    {
        SubscribeToEvents();
        StartTutorialInternal();
    }

    public void Complete()
    {
        UnSubscribeToEvents();
        Progress.Complete(Id);
    }

    public bool ShouldStart() => _conditions?.ShouldStart() ?? false;

    public bool ShouldBeCompleted() => _conditions?.ShouldBeCompleted() ?? false;

    public abstract void Event(string eventName);

    protected virtual void SubscribeToEventsInternal()
    {
    }

    protected virtual void UnSubscribeToEventsInternal()
    {
    }

    protected abstract void StartTutorialInternal();
}
