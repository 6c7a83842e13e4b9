using Cafe.Engine.UI.Sprites;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>What the production widget above a zone shows; each value is worked out when read.</summary>
public interface IConversorProgressViewModel
{
    int Amount { get; }

    Sprite? Icon { get; }

    bool IsProducing { get; }

    float Progress { get; }
}
