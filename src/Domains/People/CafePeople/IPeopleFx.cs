using Cafe.Engine.Scene;

namespace Cafe.Domains.People.CafePeople;

/// <summary>An effect shown on a person, such as the money or the tip it pays.</summary>
public interface IPeopleFx
{
    void Bind(Transform pivot);

    void Show(Action? onFinished);

    void Hide();
}
