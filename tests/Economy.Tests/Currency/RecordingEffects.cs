/*
 * Stands in for the currency effects service and turns each call into one line of text in Played,
 * in call order, so a test can compare whole sequences. Amounts and points use the invariant
 * culture, so a half reads 0.5 whatever the machine's locale; the burst lines leave the point out.
 */
using System.Numerics;
using Cafe.Domains.Economy.Currency.Secondary;

namespace Cafe.Economy.Tests.Currency;

internal sealed class RecordingEffects : ICurrencyEffectsService
{
    public List<string> Played { get; } = [];

    public void PlayWithUIPoint(string type, double amount, Vector2 uiPoint) =>
        Played.Add(FormattableString.Invariant($"{type} {amount} ui {uiPoint.X},{uiPoint.Y}"));

    public void PlayWithWorldPoint(string type, double amount, Vector3 worldPoint) =>
        Played.Add(FormattableString.Invariant($"{type} {amount} world {worldPoint.X},{worldPoint.Y},{worldPoint.Z}"));

    public void ShowExplosionFromUIPoint(string type, Vector2 uiPoint) => Played.Add($"{type} burst ui");

    public void ShowExplosionFromWorldPoint(string type, Vector3 worldPoint) => Played.Add($"{type} burst world");
}
