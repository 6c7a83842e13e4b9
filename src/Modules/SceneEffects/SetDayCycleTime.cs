using Cafe.Engine.Composition;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;

namespace Cafe.Modules.SceneEffects;

/// <summary>Hands the shaders the position in the day cycle, advancing it by itself or set by another component.</summary>
public sealed class SetDayCycleTime : Component
{
    public const string CyclePosition = DayCycleLighting.CyclePosition;

    public bool isAnimated { get; set; } = true;

    public float secondsPerDay { get; set; } = 10f;

    public float dayProgress { get; private set; }

    public double timeElapsed { get; private set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IShaderGlobals? ShaderGlobals { get; set; }

    public void OnDayProgressChanged(float progress) => SetDayCycle(progress);

    public void SetDayCycle(float progress) => ShaderGlobals?.SetFloat(CyclePosition, progress);

    protected override void Update(float deltaTime)
    {
        if (!isAnimated || !(secondsPerDay > 0f))
        {
            return;
        }

        // Accumulated in double precision, so a scene left running for days keeps its pace.
        timeElapsed += deltaTime;
        var progress = Math.Clamp((float)(timeElapsed % secondsPerDay / secondsPerDay), 0f, 1f);
        dayProgress = progress;
        SetDayCycle(progress);
    }
}
