using Cafe.Engine.Animation;

namespace Cafe.Engine.Tests.Animation;

/// <summary>Writes "enter:state@tick", "exit:state@tick" and "end:state@tick" for what it hears.</summary>
public sealed class AnimatorTrace : IAnimatorListener
{
    private readonly Func<int> _tick;

    public AnimatorTrace(Func<int> tick)
    {
        _tick = tick;
    }

    public List<string> Events { get; } = new();

    /// <summary>Runs after an event is written, for listeners that act on what they hear.</summary>
    public Action<string>? Then { get; set; }

    public void OnStateEntered(AnimatorRuntime animator, AnimatorStateDefinition state) => Write("enter", state);

    public void OnStateExited(AnimatorRuntime animator, AnimatorStateDefinition state) => Write("exit", state);

    public void OnClipEnded(AnimatorRuntime animator, AnimatorStateDefinition state) => Write("end", state);

    private void Write(string kind, AnimatorStateDefinition state)
    {
        var entry = $"{kind}:{state.Name}@{_tick()}";
        Events.Add(entry);
        Then?.Invoke(entry);
    }
}
