using System.Numerics;
using Cafe.Domains.Economy.TipJars.Views;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;

namespace Cafe.Domains.Economy.TipJars.Services;

/// <summary>
/// A tip coin's flight: shown, a wait, then a hop into the room's jar while it shrinks; the jar's burst and the tip's
/// callback when it lands. Made with the coin's first tip and flown again at each later one, so that a tip makes its
/// timeline and two tweens but none of their callbacks. The coin is its flight's from the pool's Provide to the Free
/// at the landing, one tip at a time; the landing lets go of the tip's jar and callback before it frees the coin. The
/// service puts the coin at its start, at full scale, before each flight.
/// </summary>
internal sealed class TipCoinFlight
{
    private const float ShowSeconds = 0.2f;
    private const float WaitSeconds = 1f;

    private readonly TweenManager _tweens;
    private readonly TipJarEffect _effect;
    private readonly Transform _transform;
    private readonly Action<SceneObject> _free;
    private readonly Action _show;
    private readonly Action<float> _hop;
    private readonly Func<Vector3> _scale;
    private readonly Action<Vector3> _setScale;
    private readonly Action _land;
    private Vector3 _from;
    private Vector3 _to;
    private float _height;
    private TipJarView? _jar;
    private Action? _onFinished;

    public TipCoinFlight(TweenManager tweens, TipJarEffect effect, Action<SceneObject> free)
    {
        _tweens = tweens;
        _effect = effect;
        _free = free;
        _transform = effect.Transform;
        _show = () => _effect.SetVisible(true);
        _hop = t => _transform.Position = TipJarEffectsService.Hop(_from, _to, _height, t);
        _scale = () => _transform.LocalScale;
        _setScale = value => _transform.LocalScale = value;
        _land = Land;
    }

    public void Fly(Vector3 from, Vector3 to, float height, float duration, TipJarView? jar, Action? onFinished)
    {
        _from = from;
        _to = to;
        _height = height;
        _jar = jar;
        _onFinished = onFinished;
        var sequence = _tweens.Sequence();
        sequence.AppendCallback(_show);
        sequence.AppendInterval(ShowSeconds);
        sequence.AppendInterval(WaitSeconds);
        sequence.Append(_tweens.To(static () => 0f, _hop, 1f, duration).SetEase(_effect.travelCurve));
        // As the transform's scale tween, whose getter and setter are made at each call.
        sequence.Join(_tweens.To(_scale, _setScale, Vector3.Zero, duration).SetTarget(_transform).SetEase(_effect.scaleCurve));
        sequence.AppendCallback(_land);
    }

    private void Land()
    {
        var jar = _jar;
        var onFinished = _onFinished;
        _jar = null;
        _onFinished = null;
        jar?.PlayAddMoneyFx();
        onFinished?.Invoke();
        _effect.SetVisible(false);
        _free(_effect.SceneObject);
    }
}
