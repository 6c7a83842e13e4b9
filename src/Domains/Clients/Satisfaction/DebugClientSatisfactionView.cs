using System.Globalization;
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Satisfaction;

/// <summary>
/// A debugging bar under a client's view: the satisfaction range with its angry and happy parts filled, a mark at
/// the current amount and the amount as text. Hidden when made; it turns with the main camera every frame. The
/// parts are optional children by name ("AngryFill", "HappyFill", "Mark"), scaled and moved along x; without them
/// the bar keeps its figures for whoever reads it.
/// </summary>
public sealed class DebugClientSatisfactionView : Component
{
    private Transform? _mainCamera;
    private int _min;
    private int _max;

    public float containerWidth { get; set; } = 1f;

    public string angryFillName { get; set; } = "AngryFill";

    public string happyFillName { get; set; } = "HappyFill";

    public string markName { get; set; } = "Mark";

    /// <summary>The share of the bar filled as angry, from its left end.</summary>
    public float AngryFill { get; private set; }

    /// <summary>The share of the bar filled as happy, as the part that is not below the happy threshold.</summary>
    public float HappyFill { get; private set; }

    /// <summary>Where the mark stands along the bar, in the bar's units.</summary>
    public float MarkX { get; private set; }

    public string AmountText { get; private set; } = string.Empty;

    public void SetSatisfactionLimits(int min, int max)
    {
        _min = min;
        _max = max;
    }

    public void SetSatisfactionThresholds(int angry, int happy)
    {
        AngryFill = Share(angry);
        HappyFill = 1f - Share(happy);
        Scale(angryFillName, AngryFill);
        Scale(happyFillName, HappyFill);
    }

    public void SetSatisfaction(int amount)
    {
        MarkX = containerWidth * Share(amount);
        AmountText = amount.ToString(CultureInfo.InvariantCulture);
        if (Child(markName) is { } mark)
        {
            mark.LocalPosition = mark.LocalPosition with { X = MarkX };
        }
    }

    protected override void Awake() => SceneObject.SetActive(false);

    protected override void LateUpdate(float deltaTime)
    {
        _mainCamera ??= RenderWorld.For(SceneObject.World).MainCamera?.Transform;
        if (_mainCamera != null)
        {
            Transform.Rotation = _mainCamera.Rotation;
        }
    }

    /// <summary>A value as a share of the range's width; a range of no width gives 0 rather than a division by zero.</summary>
    private float Share(int value) => _max == _min ? 0f : (float)value / (_max - _min);

    private void Scale(string name, float share)
    {
        if (Child(name) is { } fill)
        {
            fill.LocalScale = fill.LocalScale with { X = containerWidth * share };
        }
    }

    private Transform? Child(string name)
    {
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i);
            if (child.Name == name)
            {
                return child.Transform;
            }
        }

        return null;
    }
}
