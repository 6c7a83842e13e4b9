/*
 * Keeps the list of live animator runtimes and advances each by the frame's delta time. Animator
 * components add and remove their runtime as they are enabled and disabled, which can happen from
 * a listener in the middle of Tick. For that case Remove leaves a null in the list, and Tick
 * clears the nulls once its loop is over.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Animation;

/// <summary>
/// Ticks every animator added to it once per frame in the tween phase, on scaled time. Adding or
/// removing while it ticks is safe: a removed animator stops at once, an added one starts next frame.
/// </summary>
public sealed class AnimatorRunner : IFrameListener
{
    /// <summary>
    /// Null entries are animators removed during the current tick.
    /// </summary>
    private readonly List<AnimatorRuntime?> _animators = new();
    private readonly ILog _log;
    private bool _ticking;
    private bool _hasHoles;

    public AnimatorRunner(ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
    }

    /// <summary>
    /// Skips nulls, so the number is right even when read during a tick.
    /// </summary>
    public int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _animators.Count; i++)
            {
                if (_animators[i] != null)
                {
                    count++;
                }
            }

            return count;
        }
    }

    public void Add(AnimatorRuntime animator)
    {
        ArgumentNullException.ThrowIfNull(animator);
        if (!_animators.Contains(animator))
        {
            _animators.Add(animator);
        }
    }

    public bool Remove(AnimatorRuntime animator)
    {
        var index = _animators.IndexOf(animator);
        if (index < 0)
        {
            return false;
        }

        // Taking the entry out now would shift the rest: with A, B and C, removing A during its
        // own tick would move B to index 0 while the loop goes on to 1, skipping B.
        if (_ticking)
        {
            _animators[index] = null;
            _hasHoles = true;
        }
        else
        {
            _animators.RemoveAt(index);
        }

        return true;
    }

    public bool Contains(AnimatorRuntime animator) => _animators.Contains(animator);

    public void OnFrame(in FrameTime time) => Tick(time.DeltaTime);

    public void Tick(float deltaTime)
    {
        // A nested tick would clear the flag and compact the list while the outer loop is still
        // walking it.
        if (_ticking)
        {
            throw new InvalidOperationException("The animator runner is already ticking; Tick cannot be called from an animator listener");
        }

        _ticking = true;
        try
        {
            // Fixed before the loop, so animators appended meanwhile lie beyond it.
            var count = _animators.Count;
            for (var i = 0; i < count; i++)
            {
                var animator = _animators[i];
                if (animator == null)
                {
                    continue;
                }

                // One failing animator is logged and the others still run; it stays in the list
                // and is ticked again next frame.
                try
                {
                    animator.Tick(deltaTime);
                }
                catch (Exception exception)
                {
                    _log.Error(EngineLog.Tag, $"Ticking animator {animator} failed", exception);
                }
            }
        }
        finally
        {
            _ticking = false;
        }

        if (_hasHoles)
        {
            _animators.RemoveAll(static animator => animator == null);
            _hasHoles = false;
        }
    }
}
