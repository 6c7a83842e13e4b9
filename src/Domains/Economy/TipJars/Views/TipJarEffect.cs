using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;

namespace Cafe.Domains.Economy.TipJars.Views;

/// <summary>A coin that hops from a client to the room's jar. Its look is the child named <see cref="visualName"/>, shown while the coin is visible.</summary>
internal sealed class TipJarEffect : Component
{
    public float speed { get; set; } = 5f;

    public float jumpPower { get; set; } = 1f;

    public Ease travelCurve { get; set; } = Ease.Linear;

    public Ease scaleCurve { get; set; } = Ease.InQuad;

    public string visualName { get; set; } = "Coin";

    /// <summary>The coin's flight, kept by the tip coins' service from the coin's first tip on.</summary>
    internal Services.TipCoinFlight? Flight { get; set; }

    /// <summary>The "IsVisible" flag.</summary>
    public bool IsVisible { get; private set; }

    public void SetVisible(bool visible)
    {
        IsVisible = visible;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (child.Name == visualName)
            {
                child.SetActive(visible);
            }
        }
    }
}
