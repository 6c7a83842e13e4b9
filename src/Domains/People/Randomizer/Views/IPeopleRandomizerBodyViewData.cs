using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Randomizer.Views;

public interface IPeopleRandomizerBodyViewData
{
    string Id { get; }

    string BodySprite { get; }

    string ClothesSprite { get; }

    /// <summary>The body's scene object, taken from its pool on first read.</summary>
    SceneObject? View { get; }

    /// <summary>The first object of that name below the body (the body itself excluded), depth first; none when absent.</summary>
    Transform? GetBindingSlot(string boneName);

    void Despawn();

    void Dispose();
}
