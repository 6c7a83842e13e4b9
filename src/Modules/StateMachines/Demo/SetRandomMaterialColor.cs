using Cafe.Engine.Composition;
using Cafe.Engine.Randomness;
using Cafe.Engine.Rendering;
using Cafe.Engine.StateMachines;

namespace Cafe.Modules.StateMachines.Demo;

/// <summary>Gives its cube's material a random opaque colour, then finishes.</summary>
public sealed class SetRandomMaterialColor : DemoAction
{
    public StateValue<object?> cube = new(null);

    /// <summary>Injected by the machine's container.</summary>
    [Inject]
    public IRandom? Random { get; set; }

    protected override void OnEnter()
    {
        var material = ObjectOf(cube)?.GetComponent<MeshRenderer>()?.SharedMaterial;
        if (material != null && Random != null)
        {
            material.Color = new Color(Random.NextFloat(), Random.NextFloat(), Random.NextFloat(), 1f);
        }

        Finish();
    }
}
