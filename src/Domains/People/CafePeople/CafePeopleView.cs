using System.Numerics;
using Cafe.Domains.People.Randomizer.Views;
using Cafe.Domains.People.Runtime;
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Modules.StateMachines;

namespace Cafe.Domains.People.CafePeople;

/// <summary>
/// A cafe person in the scene: what the walk module moves, wearing the body of its current look. The animator is
/// the body's, taken each time a body is bound; the end of every clip that does not loop is reported to the
/// animation listener, so one-shot animations report their end.
/// </summary>
public sealed class CafePeopleView : PeopleViewBase
{
    private IPeopleRandomizerViewData? _viewData;
    private Animator? _animator;
    private IFsm? _fsm;
    private bool _fsmFound;
    private bool _isMoving;

    /// <summary>The object alert bubbles and person effects hang from, by name below the view; the view itself when empty.</summary>
    public string alertsPivotName { get; set; } = string.Empty;

    public CafePeopleView()
        : base(movementSpeed: 2f, rotationSpeed: 180f)
    {
    }

    public eCafePeopleType PeopleType { get; set; }

    public Transform alertsPivot => FindChild(Transform, alertsPivotName) ?? Transform;

    public override IFsm? Fsm
    {
        get
        {
            if (!_fsmFound && SceneObject != null)
            {
                _fsm = GetComponent<IFsm>();
                _fsmFound = true;
            }

            return _fsm;
        }
    }

    public override Animator? Animator => _animator;

    public IPeopleRandomizerViewData? VisualData => _viewData;

    /// <summary>
    /// Kept here as well as in the animator: a person whose look failed has no animator, and its walk must still
    /// be stoppable; a body bound later takes the current value.
    /// </summary>
    public override bool IsMoving
    {
        get => _isMoving;
        set
        {
            _isMoving = value;
            if (_animator == null)
            {
                // A view without a look has no body to animate; only a bound body without an animator is worth a line.
                if (_viewData != null)
                {
                    Log?.Warning(string.Empty, "Animator not assigned for: " + SceneObject.Name);
                }

                return;
            }

            SetMoving(_animator, value);
        }
    }

    /// <summary>The walk controller keeps its walk slot for the view's next spawn.</summary>
    public override void Dispose()
    {
        Walk?.Dispose();
        Fsm?.Disable();
    }

    public override void Show() => RebindBodyParts();

    public override void Hide()
    {
        var look = _viewData;
        _viewData = null;
        look?.Dispose();
        TakeAnimator(null);
    }

    public void SetVisualData(IPeopleRandomizerViewData data)
    {
        _viewData = data;
        RebindBodyParts();
    }

    /// <summary>Forgets the look; its objects go back to their pools, so a view handed to someone else carries no old body.</summary>
    public void ClearVisualData()
    {
        var look = _viewData;
        _viewData = null;
        look?.Despawn();
        TakeAnimator(null);
    }

    public void RebindBodyParts()
    {
        var body = _viewData?.Body?.View;
        if (_viewData == null || body == null)
        {
            Log?.Error(string.Empty, "Person with id = " + SceneObject.Name + " does not have visual data. Make sure to set it before calling Show()");
            return;
        }

        body.Transform.SetParent(Transform, keepWorld: false);
        body.Transform.LocalPosition = Vector3.Zero;
        body.Transform.LocalRotation = Quaternion.Identity;
        _viewData.BindComplementsToBody();
        TakeAnimator(body.GetComponent<Animator>() ?? body.GetComponentInChildren<Animator>(includeInactive: true));
    }

    private static Transform? FindChild(Transform parent, string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.SceneObject.Name == name)
            {
                return child;
            }

            var below = FindChild(child, name);
            if (below != null)
            {
                return below;
            }
        }

        return null;
    }

    private void TakeAnimator(Animator? animator)
    {
        if (ReferenceEquals(animator, _animator))
        {
            return;
        }

        _animator?.RemoveListener(this);
        _animator = animator;
        _animator?.AddListener(this);
        SetMoving(_animator, _isMoving);
    }
}
