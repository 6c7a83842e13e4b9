using System.Numerics;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Game.TimedJobs;

/// <summary>The plain progress bubble of "default" jobs.</summary>
public sealed class CafeTimedJobView : CafeBaseTimedJobView
{
    public Image? Fill { get; set; }

    /// <summary>Read and written only through the container; without one the view stays where it is.</summary>
    public override Vector3 Position
    {
        get => Container?.Position ?? Vector3.Zero;
        set
        {
            if (Container is not null)
            {
                Container.Position = value;
            }
        }
    }

    public override void ShowProgress(float progress)
    {
        if (Fill is not null)
        {
            Fill.FillAmount = progress;
        }
    }
}
