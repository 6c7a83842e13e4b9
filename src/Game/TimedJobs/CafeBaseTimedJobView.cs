using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Modules.TimedJobs;

namespace Cafe.Game.TimedJobs;

/// <summary>The root component of a job's world progress view: a container that pops in at the start and out at the finish.</summary>
public abstract class CafeBaseTimedJobView : Component, ITimedJobView
{
    public const float PopSeconds = 0.2f;
    public const float PopOvershoot = 1.7f;

    /// <summary>Set by the container when the view is injected; without it the pops jump to their end.</summary>
    public TweenManager? Tweens { get; set; }

    /// <summary>The object that pops; optional in the template.</summary>
    public Transform? Container { get; set; }

    public virtual Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void ShowStart()
    {
        if (Container is null)
        {
            return;
        }

        ShowProgress(0f);
        Pop(Vector3.Zero, Vector3.One, Ease.OutBack);
    }

    public abstract void ShowProgress(float progress);

    public virtual void ShowFinish()
    {
        if (Container is null)
        {
            return;
        }

        ShowProgress(1f);
        Pop(Container.LocalScale, Vector3.Zero, Ease.InBack);
    }

    private void Pop(Vector3 from, Vector3 to, Ease ease)
    {
        var container = Container!;
        container.LocalScale = from;
        if (Tweens is null)
        {
            container.LocalScale = to;
            return;
        }

        Tweens.Scale(container, to, PopSeconds).SetEase(ease, PopOvershoot);
    }
}
