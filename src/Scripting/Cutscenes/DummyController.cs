using Cafe.Engine.Animation;
using Cafe.Engine.Scene;

namespace Cafe.Scripting.Cutscenes;

/// <summary>One spawned puppet: its scene object, named by its id, with its walk and its animations.</summary>
public sealed class DummyController
{
    public DummyController(string id, SceneObject view, DummyNavigation navigation)
    {
        Id = id ?? throw new ArgumentNullException(nameof(id));
        View = view ?? throw new ArgumentNullException(nameof(view));
        Navigation = navigation ?? throw new ArgumentNullException(nameof(navigation));
        Animator = view.GetComponentInChildren<Animator>(includeInactive: true);
    }

    public string Id { get; }

    public SceneObject View { get; }

    public DummyNavigation Navigation { get; }

    /// <summary>The first animator among the view's descendants; none for a puppet without animations.</summary>
    public Animator? Animator { get; }

    public void Initialize() => Navigation.Initialize();

    public void Dispose() => Navigation.Dispose();

    public void PlayAnimation(string stateName) => Animator?.Play(stateName);
}
