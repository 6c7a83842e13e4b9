/*
 * Steps a truck through IDLE, COMING and LEAVING: Begin starts the cycle and the exits of the
 * animator's two drive states advance it. The single listener is told to commit when the inbound
 * drive ends. Update works apart from State for the position, reading the animator's current state
 * and progress each frame to place the body child. SetListener and SetRuntimeAnimator belong
 * before Begin, because the latter subscribes this view to the state exits that move State on.
 */
using Cafe.Engine.Composition;
using System.Numerics;
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Cities.Truck;

/// <summary>
/// A delivery truck: its animator drives in when it begins and back out after the delivery; the end of each
/// drive is the exit of the animator's "coming" or "leaving" state. The body rolls along the spawn point's
/// forward axis, from behind it to it and back.
/// </summary>
internal sealed class DelivererView : Component, IDelivererView, IAnimatorListener
{
    public const string BEGIN = "Begin";
    public const string ComingState = "coming";
    public const string LeavingState = "leaving";

    private IDelivererViewEventListener? _listener;
    private Animator? _animator;
    private Transform? _body;
    private string? _definitionPath;

    public string bodyName { get; set; } = "Body";

    public float driveDistance { get; set; } = 14f;

    /// <summary>Injected.</summary>
    [Inject]
    public ILog? Log { get; set; }

    /// <summary>Injected: reads the animator graph given by the suppliers zone.</summary>
    [Inject]
    public ContentRoot? Content { get; set; }

    public eDelivererState State { get; private set; } = eDelivererState.IDLE;

    public bool CanBegin => State == eDelivererState.IDLE;

    public bool IsIncoming => State == eDelivererState.COMING;

    /// <summary>
    /// Looks on this object first, then in its children; a hit is cached, a miss is searched for
    /// again on the next read.
    /// </summary>
    public Animator? Animator => _animator ??= GetComponent<Animator>() ?? SceneObject.GetComponentInChildren<Animator>();

    public void SetListener(IDelivererViewEventListener listener) => _listener = listener;

    public void SetRuntimeAnimator(string animatorDefinition)
    {
        // A path already applied is skipped, so a reused view keeps its graph. When the animator
        // or Content is missing the path is not remembered, and a later call can still apply it.
        if (Animator is not { } animator || string.IsNullOrEmpty(animatorDefinition) || Content == null || _definitionPath == animatorDefinition)
        {
            return;
        }

        animator.Definition = Content.ReadParsed(animatorDefinition, AnimatorDefinitionReader.Read);
        _definitionPath = animatorDefinition;
        // Removing first keeps a second definition from subscribing this view twice, which would
        // advance State twice for one exit.
        animator.RemoveListener(this);
        animator.AddListener(this);
    }

    public void Begin()
    {
        Animator?.SetTrigger(BEGIN);
        Log?.Info(DeliveryLog.Tag, "#DELIVERY# [DelivererView " + SceneObject.Name + "] Begin -> Enter state COMING");
        // State changes within this call rather than on an animator transition, so packages can
        // join the truck at once.
        State = eDelivererState.COMING;
    }

    /// <summary>
    /// Goes by State, not by which animator state ended; a call while IDLE does nothing.
    /// </summary>
    public void OnAnimationFinished()
    {
        switch (State)
        {
            case eDelivererState.COMING:
                // The listener runs while State is still COMING, so IsIncoming stays true during
                // the commit.
                _listener?.OnCurrentDeliveryCommit();
                Log?.Info(DeliveryLog.Tag, "#DELIVERY# [DelivererView " + SceneObject.Name + "] Commit -> Enter state LEAVING");
                State = eDelivererState.LEAVING;
                break;
            case eDelivererState.LEAVING:
                Log?.Info(DeliveryLog.Tag, "#DELIVERY# [DelivererView " + SceneObject.Name + "] Finished -> Enter state IDLE");
                State = eDelivererState.IDLE;
                break;
        }
    }

    public void OnStateExited(AnimatorRuntime animator, AnimatorStateDefinition state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (state.Name is ComingState or LeavingState)
        {
            OnAnimationFinished();
        }
    }

    /// <summary>
    /// Takes the first direct child with the configured name; without one, Update leaves the scene
    /// untouched.
    /// </summary>
    protected override void Awake()
    {
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (SceneObject.GetChild(i).Name == bodyName)
            {
                _body = SceneObject.GetChild(i).Transform;
                break;
            }
        }
    }

    protected override void Update(float deltaTime)
    {
        if (_body == null || Animator?.Runtime is not { } runtime)
        {
            return;
        }

        // The share of driveDistance left between body and spawn point: 1 to 0 coming, 0 to 1
        // leaving, 1 otherwise. With a distance of 14 and coming progress 0.25, Ease gives
        // 0.15625, t is 0.84375 and z is -11.8125.
        var t = runtime.CurrentState.Name switch
        {
            ComingState => 1f - Ease(runtime.NormalizedTime),
            LeavingState => Ease(runtime.NormalizedTime),
            _ => 1f,
        };
        _body.LocalPosition = new Vector3(0f, 0f, -driveDistance * t);
        // Hidden only when State and the animator are both idle, so the body stays visible while
        // either is still in a drive.
        _body.SceneObject.SetActive(State != eDelivererState.IDLE || runtime.CurrentState.Name != "idle");
    }

    private static float Ease(float x)
    {
        // Clamping holds progress beyond 1 at the end point; the curve then starts and ends with
        // zero slope.
        var c = Math.Clamp(x, 0f, 1f);
        return c * c * (3f - 2f * c);
    }
}
