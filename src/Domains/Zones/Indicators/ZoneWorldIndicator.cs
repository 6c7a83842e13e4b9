using System.Collections;
using Cafe.Engine.Animation;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Indicators;

/// <summary>
/// A marker over a zone that shows at once and hides after its animator's closing second. A new show or hide
/// stops a hide still running, so a marker shown during its hide stays visible.
/// </summary>
internal abstract class ZoneWorldIndicator : Component
{
    public const string VisibleParameter = "IsVisible";
    public const float HideSeconds = 1f;

    private Animator? _animator;
    private bool _animatorLooked;
    private Routine? _hideRoutine;

    public bool IsHiding => _hideRoutine != null;

    protected Animator? animator
    {
        get
        {
            if (!_animatorLooked)
            {
                _animatorLooked = true;
                _animator = SceneObject.GetComponentInChildren<Animator>(includeInactive: true);
            }

            return _animator;
        }
    }

    public virtual void Show()
    {
        SceneObject.SetActive(true);
        StopHide();
        if (animator is { } found && found.Definition != null)
        {
            found.SetBool(VisibleParameter, true);
        }
    }

    public virtual void Hide()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            return;
        }

        StopHide();
        if (animator is not { Definition: not null })
        {
            SceneObject.SetActive(false);
            return;
        }

        _hideRoutine = StartRoutine(HideRoutine());
    }

    private void StopHide()
    {
        if (_hideRoutine != null)
        {
            StopRoutine(_hideRoutine);
            _hideRoutine = null;
        }
    }

    /// <summary>Runs up to its wait as it starts, so it is only started with an animator to wait for.</summary>
    private IEnumerator HideRoutine()
    {
        animator!.SetBool(VisibleParameter, false);
        yield return new WaitForSeconds(HideSeconds);
        _hideRoutine = null;
        SceneObject.SetActive(false);
    }
}
