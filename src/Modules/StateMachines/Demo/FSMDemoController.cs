using Cafe.Engine.Composition;
using Cafe.Engine.Input;
using Cafe.Engine.Scene;

namespace Cafe.Modules.StateMachines.Demo;

/// <summary>
/// Runs the demonstration machine: starts it with the global "Speed" 5, ticks it every frame and sends
/// "LeftClick" when the pointer is released (the engine's pointer is the only button it reports).
/// </summary>
public sealed class FSMDemoController : Component
{
    public const string LeftClick = "LeftClick";

    private Fsm? _fsm;

    public SceneObject? fsmObject { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IInput? Input { get; set; }

    public Fsm? Machine => _fsm;

    public void Dispose() => _fsm?.Dispose();

    protected override void Start()
    {
        _fsm = fsmObject?.GetComponent<Fsm>();
        if (_fsm == null)
        {
            return;
        }

        _fsm.Initialize();
        _fsm.Enable();
        _fsm.SetGlobalFloat("Speed", 5f);
    }

    protected override void Update(float deltaTime)
    {
        if (_fsm == null)
        {
            return;
        }

        _fsm.Tick(deltaTime);
        if (Input is { PointerUp: true })
        {
            _fsm.SendEvent(LeftClick);
        }
    }

    protected override void OnDestroy() => Dispose();
}
