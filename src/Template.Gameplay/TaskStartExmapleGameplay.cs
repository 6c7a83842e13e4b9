using Cafe.Engine.Composition;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Gameplay;

/// <summary>The sample's boot step: the game loop starts playing as soon as the boot reaches it.</summary>
public sealed class TaskStartExmapleGameplay : Task
{
    /// <summary>Injected.</summary>
    [Inject]
    public ExampleGameplaySystem? Gameplay { get; set; }

    protected override void DoStart()
    {
        var gameplay = Gameplay ?? throw new InvalidOperationException("TaskStartExmapleGameplay: the scene has no ExampleGameplaySystem bound.");
        gameplay.Initialize();
        gameplay.Resume();
        Complete();
    }
}
