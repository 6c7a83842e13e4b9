namespace Cafe.Modules.StateMachines;

/// <summary>A machine whose child machines are placed in its object's hierarchy with the scene.</summary>
public class Fsm : FsmWrapper<Fsm>
{
    private Fsm[] _children = [];

    public override IReadOnlyList<Fsm> Children => _children;

    protected override void SetChildren(List<Fsm> found) => _children = [.. found];

    /// <summary>References set with the scene are kept; discovery runs only when the machine is not set.</summary>
    protected override void PrepareReferences()
    {
        if (machine == null)
        {
            Discover();
        }
    }
}
