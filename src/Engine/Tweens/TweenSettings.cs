namespace Cafe.Engine.Tweens;

/// <summary>
/// The chained settings of every tween, as extensions so that each returns the tween's own type.
/// A callback set again replaces the one set before.
/// </summary>
public static class TweenSettings
{
    public static T SetId<T>(this T tween, object? id)
        where T : Tween
    {
        tween.AssignId(id);
        return tween;
    }

    /// <summary>The object the tween works on; the manager kills, completes and pauses by it.</summary>
    public static T SetTarget<T>(this T tween, object? target)
        where T : Tween
    {
        tween.AssignTarget(target);
        return tween;
    }

    public static T SetDelay<T>(this T tween, float delay)
        where T : Tween
    {
        tween.AssignDelay(delay);
        return tween;
    }

    /// <param name="loops">How many times it plays; -1 for endless.</param>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart)
        where T : Tween
    {
        tween.AssignLoops(loops, loopType);
        return tween;
    }

    /// <summary>Plays on unscaled time, so that it runs while the game's time scale is 0.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true)
        where T : Tween
    {
        tween.AssignUnscaled(unscaled);
        return tween;
    }

    /// <summary>Called once the delay is over, before the first step.</summary>
    public static T OnStart<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.AssignOnStart(callback);
        return tween;
    }

    /// <summary>Called after every step that changed its values.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.AssignOnUpdate(callback);
        return tween;
    }

    /// <summary>Called when it reaches its end, whether by playing or by being completed.</summary>
    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.AssignOnComplete(callback);
        return tween;
    }

    /// <summary>Called when it is killed, which follows completion too.</summary>
    public static T OnKill<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.AssignOnKill(callback);
        return tween;
    }
}
