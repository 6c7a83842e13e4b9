namespace Cafe.Rules.Tests.Fixtures;

/// <summary>
/// Hands out the draws a test scripts, in order, and fails loudly when a draw was not expected or is out of range.
/// A bound of 0 or below answers 0 without a draw, as every source must.
/// </summary>
internal sealed class ScriptedDraws : IRandomSource
{
    private readonly Queue<int> _draws;

    public ScriptedDraws(params int[] draws) => _draws = new Queue<int>(draws);

    public List<int> Bounds { get; } = new();

    public int Remaining => _draws.Count;

    public int NextBelow(int bound)
    {
        Bounds.Add(bound);
        if (bound <= 0)
        {
            return 0;
        }

        if (_draws.Count == 0)
        {
            throw new Xunit.Sdk.XunitException($"Unexpected draw below {bound}.");
        }

        var draw = _draws.Dequeue();
        if (draw < 0 || draw >= bound)
        {
            throw new Xunit.Sdk.XunitException($"Scripted draw {draw} is not below {bound}.");
        }

        return draw;
    }
}
