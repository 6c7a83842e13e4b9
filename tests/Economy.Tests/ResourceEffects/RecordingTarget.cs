/*
 * Turns the calls made on a resource target into lines of text in call order, so tests can compare
 * whole sequences, and reports whatever position the test has set.
 */
using System.Numerics;
using Cafe.Game.Ports.UI;

namespace Cafe.Economy.Tests.ResourceEffects;

internal sealed class RecordingTarget : ResourceEffectTarget
{
    public Vector3 Position { get; set; }

    public List<string> Heard { get; } = [];

    public override Vector3 EffectTargetPosition => Position;

    /// <summary>
    /// The amount is left out of the line, so these records can't show how much an icon carried.
    /// </summary>
    public override void OnResourceElementReaches(double amount, int index, int totalCount) =>
        Heard.Add(FormattableString.Invariant($"reaches {index}/{totalCount}"));

    public override void OnAllResourceElementsReached(int totalCount) => Heard.Add($"all {totalCount}");

    public override void ChangeValueWithTween(double targetValue, float duration) =>
        Heard.Add(FormattableString.Invariant($"tween to {targetValue} over {duration:0.00}"));
}
