using Cafe.Engine.Loop;
using Cafe.Engine.Scene;

namespace Cafe.Template.Components;

/// <summary>Sets the application's target frame rate when its object is created.</summary>
public sealed class SetupTargetFrameRate : Component
{
    public int _frameRate { get; set; } = 60;

    public FrameLoop? loop { get; set; }

    protected override void Awake()
    {
        if (loop is not null)
        {
            loop.TargetFrameRate = _frameRate;
        }
    }
}
