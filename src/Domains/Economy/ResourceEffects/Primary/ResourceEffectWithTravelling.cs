/*
 * Plays a currency gain as icons taken from a pool, which pop out around a start point and travel
 * to a target. Initialize builds the pool and must come before Play, which otherwise returns null.
 * Play picks the icon count, gives each icon an equal share of the amount and joins one flight per
 * icon into a single sequence. Each flight reports its landing through onArrival; after a short
 * tail the play returns its icons and calls onComplete. Dispose stops running plays, returns their
 * icons and then drops the pool, so Initialize can build a new one.
 */
using System.Numerics;
using Cafe.Core.Pools;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;

namespace Cafe.Domains.Economy.ResourceEffects.Primary;

/// <summary>
/// Icons that burst out around a start point and fly one after another to a target, all on the canvas. Plays may
/// overlap; each keeps its own icons and returns them to the pool when it ends.
/// </summary>
public sealed class ResourceEffectWithTravelling : Component, IResourceEffect
{
    private const int InitialPoolSize = 10;
    /// <summary>
    /// Wait after the last landing before the icons go back to the pool and onComplete is called.
    /// </summary>
    private const float TailSeconds = 1f;

    private readonly List<EffectPlay> plays = [];
    private InternalPool<ResourceEffectWithTravellingElement>? pool;

    public ISceneObjectTemplate? elementTemplate { get; set; }

    public Transform? elementsContainer { get; set; }

    public float spawnDuration { get; set; } = 0.2f;

    public float travelToStartDuration { get; set; } = 0.1f;

    public Ease spawnEase { get; set; } = Ease.OutQuad;

    public float travelDelay { get; set; } = 0.2f;

    public float travelDuration { get; set; } = 1f;

    public float travelExtraDuration { get; set; } = 0.1f;

    public Ease travelEase { get; set; } = Ease.OutQuad;

    public float sizeJitter { get; set; } = 0.1f;

    public float speedJitter { get; set; } = 0.1f;

    /// <summary>Anchored positions of these are the spawn offsets around the start point.</summary>
    public List<RectTransform> positions { get; set; } = [];

    public List<AmountSetup> setups { get; set; } = [];

    public TweenManager? Tweens { get; set; }

    public IRandom? Random { get; set; }

    public IComponentInjector? Injector { get; set; }

    public bool Active { get; private set; }

    public int PlayingCount => plays.Count;

    public void Initialize()
    {
        // A second call keeps the pool, whose icons may be in flight.
        if (pool is not null)
        {
            return;
        }

        if (Tweens is null || Random is null || elementTemplate is null)
        {
            throw new InvalidOperationException(
                $"{this}: {nameof(Tweens)}, {nameof(Random)} and {nameof(elementTemplate)} must be set before {nameof(Initialize)}.");
        }

        pool = new InternalPool<ResourceEffectWithTravellingElement>(elementTemplate, elementsContainer ?? Transform, InitialPoolSize, Injector);
    }

    public void Dispose()
    {
        // Each sequence is stopped before its icons go back, so no flight step touches an icon
        // already in the pool.
        for (var i = plays.Count - 1; i >= 0; i--)
        {
            var play = plays[i];
            play.Sequence?.Kill();
            ReturnElements(play);
        }

        plays.Clear();
        Active = false;
        pool?.Dispose();
        pool = null;
    }

    /// <summary>
    /// The largest setup strictly below the amount; amounts at or below every threshold use the first. With no setup,
    /// or a setup of no icons, one icon flies, so that a gain is never left without a landing to credit it.
    /// </summary>
    public int ChooseElementsCount(double amount)
    {
        if (setups.Count == 0)
        {
            return 1;
        }

        // The first setup must have the smallest threshold, as it is the starting choice whatever
        // the amount; the rest may come in any order. With thresholds 0, 100 and 1000, an amount
        // of 100 uses the first and 101 the second.
        var choice = setups[0];
        for (var i = 1; i < setups.Count; i++)
        {
            var setup = setups[i];
            if (setup.resourceAmount < amount && setup.resourceAmount > choice.resourceAmount)
            {
                choice = setup;
            }
        }

        return Math.Max(1, choice.elementsCount);
    }

    public Sequence? Play(double amount, Vector2 start, Vector2 target, Action<ResourceEffectWithTravellingElement> onArrival, Action? onComplete)
    {
        ArgumentNullException.ThrowIfNull(onArrival);
        if (pool is null || Tweens is null || Random is null)
        {
            return null;
        }

        var count = ChooseElementsCount(amount);
        var offsets = Math.Min(count, positions.Count);
        var play = new EffectPlay();
        var sequence = Tweens.Sequence().SetTarget(this);
        play.Sequence = sequence;
        sequence.AppendCallback(() => Active = true);
        for (var i = 0; i < count; i++)
        {
            var element = pool.Spawn();
            element.Take(Random);
            element.Amount = amount / count;
            element.Index = i;
            element.TotalCount = count;
            play.Elements.Add(element);
            // Offsets repeat when icons outnumber them: with 3 positions, the icons at index 3 and
            // 4 use offsets 0 and 1. Without positions the icons stay at the start point until
            // they travel.
            var offset = offsets == 0 ? Vector2.Zero : positions[i % offsets].AnchoredPosition;
            var flight = Flight(element, start, start + offset, target, count, onArrival);
            // All flights start together; the stagger comes from the waits inside each flight.
            if (i == 0)
            {
                sequence.Append(flight);
            }
            else
            {
                sequence.Join(flight);
            }
        }

        sequence.AppendInterval(TailSeconds);
        sequence.OnComplete(() =>
        {
            // Icons and play are put away first, so onComplete can start a new play that reuses
            // them.
            ReturnElements(play);
            plays.Remove(play);
            Active = false;
            onComplete?.Invoke();
        });
        plays.Add(play);
        return sequence;
    }

    private Sequence Flight(
        ResourceEffectWithTravellingElement element,
        Vector2 pivot,
        Vector2 spawnPoint,
        Vector2 end,
        int count,
        Action<ResourceEffectWithTravellingElement> onArrival)
    {
        var tweens = Tweens!;
        var random = Random!;
        var rect = element.Rect;
        var scale = 1f + random.Range(-sizeJitter, sizeJitter);
        var showTime = element.Animator is not null ? element.showDuration : 0f;
        // Spreads the departures over spawnDuration: with 0.2 seconds and 4 icons the waits are 0,
        // 0.05, 0.1 and 0.15.
        var spawnWait = spawnDuration / count * element.Index;
        var speed = random.Range(1f - speedJitter, 1f + speedJitter);
        // With the default values the fourth icon travels for 0.9 to 1.1 seconds plus 0.3, so 1.2
        // to 1.4 in all.
        var travel = (speed * travelDuration) + (travelExtraDuration * element.Index);

        var flight = tweens.Sequence();
        flight.AppendCallback(() =>
        {
            if (rect is not null)
            {
                rect.LocalScale = new Vector2(scale);
                rect.AnchoredPosition = pivot;
            }

            element.SetVisible(true);
            if (element.fadeGroup is { } group)
            {
                group.Alpha = 1f;
            }
        });
        flight.AppendInterval(showTime + spawnWait);
        // Without a rect nothing moves, but the same time passes, so the landing is still reported
        // on schedule.
        if (rect is not null)
        {
            flight.Append(tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, spawnPoint, travelToStartDuration).SetEase(spawnEase));
        }
        else
        {
            flight.AppendInterval(travelToStartDuration);
        }

        flight.AppendInterval(travelDelay);
        // Read before the travel is appended, so it marks the moment the travel begins.
        var moveStart = (float)flight.Duration;
        if (rect is not null)
        {
            flight.Append(tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, end, travel).SetEase(travelEase));
        }
        else
        {
            flight.AppendInterval(travel);
        }

        // Hiding starts hideDuration before the landing, or with the travel itself when that is
        // shorter: a travel of 1.2 and a hideDuration of 0.2 start it 1.0 into the travel.
        flight.InsertCallback(moveStart + Math.Max(0f, travel - element.hideDuration), () =>
        {
            element.SetVisible(false);
            if (element.Animator is null && element.fadeGroup is { } group)
            {
                // This fade runs outside the flight's sequence, so it takes the element as its
                // target and ReturnElements can stop it by that.
                tweens.To(() => group.Alpha, a => group.Alpha = a, 0f, element.hideDuration).SetTarget(element);
            }
        });
        flight.AppendCallback(() => onArrival(element));
        return flight;
    }

    private void ReturnElements(EffectPlay play)
    {
        for (var i = 0; i < play.Elements.Count; i++)
        {
            var element = play.Elements[i];
            // A fade still running would go on changing an icon that another play may have taken.
            Tweens?.Kill(element);
            element.Release();
            pool?.Despawn(element);
        }

        play.Elements.Clear();
    }

    private sealed class EffectPlay
    {
        public List<ResourceEffectWithTravellingElement> Elements { get; } = [];

        public Sequence? Sequence { get; set; }
    }
}
