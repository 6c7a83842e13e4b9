namespace Cafe.Engine.Loop;

/// <summary>Holds a routine until the condition is true, checked once a frame from the next frame on.</summary>
public sealed class WaitUntil : ICustomWait
{
    private readonly Func<bool> _condition;

    public WaitUntil(Func<bool> condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        _condition = condition;
    }

    public bool KeepWaiting => !_condition();
}
