using Cafe.Engine.Logging;
using Cafe.Modules.StateMachines;

namespace Cafe.Domains.People.Runtime;

/// <summary>
/// One person: its model, the view it holds while in the world, and its navigation, animation and timed-job
/// parts. The view comes from the pool on <see cref="SpawnInWorld"/> and goes back on <see cref="DespawnFromWorld"/>.
/// </summary>
public class PeopleController
{
    public const string PeopleIdVariable = "PeopleId";

    private readonly PeopleControllerServices _services;
    private PeopleModel? _model;
    private string? _idText;
    private int _idTextOf;

    public PeopleController(PeopleModel model, PeopleControllerServices services)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(services);
        _services = services;
        _model = model;
    }

    public PeopleModel Model => _model!;

    public int Id => Model.id;

    /// <summary>The id in invariant digits, made again only when the id reads otherwise: storages name their owner by it at every change.</summary>
    public string IdText
    {
        get
        {
            var id = Id;
            if (_idText is null || _idTextOf != id)
            {
                _idText = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
                _idTextOf = id;
            }

            return _idText;
        }
    }

    public IPeopleView? BaseView { get; private set; }

    public PeopleNavigationSubController? Navigation { get; private set; }

    public PeopleAnimationSubController? Animation { get; private set; }

    public PeopleTimedJobSubController? TimedJob { get; private set; }

    /// <summary>The view's state machine, or null while not in the world.</summary>
    public IFsm? Fsm => BaseView?.Fsm;

    public bool IsInWorld => BaseView != null;

    protected ILog Log => _services.Log;

    /// <summary>The model is set once, by the constructor; a second one is refused.</summary>
    public void SetModel(PeopleModel model)
    {
        if (_model != null)
        {
            Log.Error(string.Empty, "ERROR: Trying to set model twice in PeopleController. Model id:" + _model.id);
            return;
        }

        _model = model;
    }

    public void Initialize()
    {
        Navigation = _services.navigationFactory(this);
        Animation = _services.animationFactory(this);
        TimedJob = _services.timedJobFactory(this);
        InitializeInternal();
    }

    public void SpawnInWorld()
    {
        if (BaseView != null)
        {
            return;
        }

        var template = Model.template;
        var view = _services.viewsPool.Spawn(template.type);
        if (view == null)
        {
            Log.Error(string.Empty, "Failed to spawn people " + Id + " of type " + template.type + " using the pool");
            return;
        }

        BaseView = view;
        InitializeViewInternal(view);
        view.Initialize(_services.walkSystem);
        view.Fsm?.SetInt(PeopleIdVariable, Id);
        Navigation?.BindView(view);
        Animation?.BindView(view);
        SpawnInWorldInternal();
        view.Fsm?.Enable();
    }

    public void DespawnFromWorld()
    {
        var view = BaseView;
        if (view != null)
        {
            DisposeViewInternal(view);
        }

        DespawnFromWorldInternal();
        view?.Fsm?.Disable();
        if (view == null)
        {
            return;
        }

        Navigation?.UnbindView();
        Animation?.UnbindView();

        // A view going back to the pool stops where it is; it must not walk on for nobody.
        view.Walk?.ForceStopWalk();
        view.IsMoving = false;
        view.Dispose();
        _services.viewsPool.Despawn(view);
        BaseView = null;
    }

    public void Tick(float deltaTime)
    {
        BaseView?.Fsm?.Tick(deltaTime);
        Navigation?.Tick(deltaTime);
        TickInternal(deltaTime);
    }

    public void SendEvent(string eventName) => BaseView?.Fsm?.SendEvent(eventName);

    public void Dispose()
    {
        DisposeInternal();
        Navigation?.Dispose();
        TimedJob?.ClearJob();
        DespawnFromWorld();
        Navigation = null;
        Animation = null;
        TimedJob = null;
    }

    public override string ToString() => "People " + (_model?.id.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "?") + " (" + _model?.template.id + ")";

    protected virtual void TickInternal(float deltaTime)
    {
    }

    protected virtual void InitializeInternal()
    {
    }

    protected virtual void DisposeInternal()
    {
    }

    protected virtual void SpawnInWorldInternal()
    {
    }

    protected virtual void DespawnFromWorldInternal()
    {
    }

    protected virtual void InitializeViewInternal(IPeopleView view)
    {
    }

    protected virtual void DisposeViewInternal(IPeopleView view)
    {
    }
}
