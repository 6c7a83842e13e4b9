/*
 * Serves as the pooled body of a person, finding its state machine and animator on its own scene
 * object at first use. Setting IsMoving also passes the flag to the animator, and clip ends come
 * back through the base class's listener method. The same view is initialised again at each spawn,
 * so what it has found and subscribed to outlives a despawn.
 */
using Cafe.Domains.People.Walk;
using Cafe.Engine.Animation;
using Cafe.Modules.StateMachines;

namespace Cafe.Domains.People.Runtime;

/// <summary>A person's view for scenes without the cafe layer: the state machine and animator of its own object.</summary>
internal sealed class PeopleDefaultView : PeopleViewBase
{
    private Animator? _listenedAnimator;
    private IFsm? _fsm;
    private Animator? _animator;
    private bool _componentsFound;
    private bool _isMoving;

    /// <summary>
    /// A turn lasts its angle divided by the rotation speed, so an angle of 180 takes 180 / 360 =
    /// 0.5.
    /// </summary>
    public PeopleDefaultView()
        : base(movementSpeed: 1.5f, rotationSpeed: 360f)
    {
    }

    /// <summary>The machine on the view's object, found once; the people tick reads it every frame.</summary>
    public override IFsm? Fsm
    {
        get
        {
            FindComponents();
            return _fsm;
        }
    }

    public override Animator? Animator
    {
        get
        {
            FindComponents();
            return _animator;
        }
    }

    public override bool IsMoving
    {
        get => _isMoving;
        set
        {
            _isMoving = value;
            SetMoving(Animator, value);
        }
    }

    public override void Initialize(UnitWalkSystem walkSystem)
    {
        base.Initialize(walkSystem);
        var animator = Animator;
        // Comparing with the animator last listened to keeps a reused view from subscribing again
        // at every spawn.
        if (!ReferenceEquals(animator, _listenedAnimator))
        {
            _listenedAnimator?.RemoveListener(this);
            animator?.AddListener(this);
            _listenedAnimator = animator;
        }
    }

    /// <summary>
    /// Runs at each despawn, before the view returns to the pool, so the components and the
    /// subscription are kept.
    /// </summary>
    public override void Dispose()
    {
    }

    public override void Show() => SceneObject.SetActive(true);

    public override void Hide() => SceneObject.SetActive(false);

    private void FindComponents()
    {
        // Without a scene object the flag stays false and a later call tries again; after one
        // search, even a missing component is not looked for again.
        if (_componentsFound || SceneObject == null)
        {
            return;
        }

        _fsm = GetComponent<IFsm>();
        _animator = GetComponent<Animator>();
        _componentsFound = true;
    }
}
