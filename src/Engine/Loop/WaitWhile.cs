namespace Cafe.Engine.Loop;

/// <summary>Holds a routine while the condition is true, checked once a frame from the next frame on.</summary>
public sealed class WaitWhile : ICustomWait
{
    private readonly Func<bool> _condition;

    public WaitWhile(Func<bool> condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        _condition = condition;
    }

    public bool KeepWaiting => _condition();
}
