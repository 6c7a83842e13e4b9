using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Randomizer.Views;

public interface IPeopleRandomizerComplementViewData
{
    string Id { get; }

    int Layer { get; }

    string Slot { get; }

    string Template { get; set; }

    string Sprite { get; }

    /// <summary>The part's scene object, taken from its pool on first read; none for a part without template.</summary>
    SceneObject? View { get; }

    void BindTo(Transform slot);

    void Despawn();

    void Dispose();
}
