using Cafe.Engine.Scene;
using Cafe.Modules.Time;

namespace Cafe.Modules.SceneEffects;

/// <summary>A day cycle of its own for scenes without the game's clock, handed to the shaders.</summary>
public sealed class SetDayCycleTime : Component
{
    private double timeElapsed;

    public bool isAnimated { get; set; } = true;

    public float secondsPerDay { get; set; } = 10f;

    public float dayProgress { get; private set; }

    /// <summary>Injected.</summary>
    public IGlobalShaderValues? Shaders { get; set; }

    public void Advance(float deltaTime)
    {
        if (!isAnimated || !(secondsPerDay > 0f))
        {
            return;
        }

        timeElapsed += deltaTime;
        var progress = Math.Clamp((float)(timeElapsed % secondsPerDay / secondsPerDay), 0f, 1f);
        dayProgress = progress;
        Shaders?.SetFloat(TimeService.CYCLE_POSITION, progress);
    }

    public void OnDayProgressChanged(float progress) => SetDayCycle(progress);

    public void SetDayCycle(float progress) => Shaders?.SetFloat(TimeService.CYCLE_POSITION, progress);

    protected override void Update(float deltaTime) => Advance(deltaTime);
}
