using Cafe.Engine.Composition;
using System.Collections;
using System.Globalization;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Game.Utilities;
using Cafe.Modules.Audio;

namespace Cafe.Domains.Economy.TipJars.Views;

/// <summary>
/// A jar in the scene: a look per stage of its amount, an indicator while it holds money, and bursts when money
/// comes in or is collected. Its parts are children found by name, since templates hold no references; a burst is
/// a child switched on for a moment.
/// </summary>
public sealed class TipJarView : Component
{
    private const string LogTag = "#TIP JAR#";
    private static readonly WaitForSeconds BurstTime = new(0.8f);

    private Routine? _collectBurst;
    private Routine? _addBurst;

    public string id { get; set; } = string.Empty;

    public string indicatorName { get; set; } = "Indicator";

    public string particlesName { get; set; } = "CollectParticles";

    public string addMoneyParticlesName { get; set; } = "AddMoneyParticles";

    /// <summary>Played on the jar's own sound source when a served order's coins drop in.</summary>
    public string addMoneySound { get; set; } = Sounds.CollectMoney1;

    /// <summary>Played when the player collects the jar.</summary>
    public string collectSound { get; set; } = Sounds.MoneyExplosion;

    public List<TipJarGrowth> thresholds { get; set; } = [];

    public int currentThreshold { get; private set; }

    public bool indicatorsHidden { get; private set; }

    /// <summary>The indicator's "IsVisible" flag.</summary>
    public bool IsIndicatorVisible { get; private set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ILog? log { get; set; }

    protected override void Awake()
    {
        Clear();
        SetChildActive(indicatorName, false);
        SetChildActive(particlesName, false);
        SetChildActive(addMoneyParticlesName, false);
    }

    /// <summary>The highest stage whose threshold the amount strictly exceeds; stage 0 when none does.</summary>
    public static int StageFor(IReadOnlyList<TipJarGrowth> thresholds, double amount)
    {
        var stage = 0;
        for (var i = 0; i < thresholds.Count; i++)
        {
            if (thresholds[i].Threshold < amount)
            {
                stage = i;
            }
        }

        return stage;
    }

    public void SetThreshold(double amount)
    {
        var stage = StageFor(thresholds, amount);
        if (stage == currentThreshold)
        {
            return;
        }

        log?.Info(LogTag, string.Format(CultureInfo.InvariantCulture, "View setted in a new threshold {0} for {1} money. Old threshold: {2}.", stage, amount, currentThreshold));
        SetStageActive(currentThreshold, false);
        SetStageActive(stage, true);
        currentThreshold = stage;
    }

    public void Refresh(double amount) => SetThreshold(amount);

    public void Clear()
    {
        currentThreshold = 0;
        for (var i = 0; i < thresholds.Count; i++)
        {
            SetStageActive(i, i == 0);
        }
    }

    public void Collect()
    {
        Clear();
        if (indicatorsHidden)
        {
            return;
        }

        _collectBurst = Burst(particlesName, _collectBurst);
        GetComponent<AnimationOperations>()?.PlaySound(collectSound);
        SetIndicator(false);
    }

    public void PlayAddMoneyFx()
    {
        if (indicatorsHidden)
        {
            return;
        }

        _addBurst = Burst(addMoneyParticlesName, _addBurst);
        GetComponent<AnimationOperations>()?.PlaySound(addMoneySound);
        SetIndicator(true);
    }

    public void ShowIndicators()
    {
        SetIndicator(true);
        indicatorsHidden = false;
    }

    public void HideIndicators()
    {
        SetIndicator(false);
        indicatorsHidden = true;
    }

    private void SetIndicator(bool visible)
    {
        IsIndicatorVisible = visible;
        SetChildActive(indicatorName, visible);
    }

    private Routine? Burst(string childName, Routine? running)
    {
        if (FindChild(childName) is not { } child)
        {
            return null;
        }

        StopRoutine(running);
        // A burst that is still on throws its particles again.
        if (GetComponent<AnimationOperations>() is { } operations)
        {
            operations.PlayParticles(childName);
        }

        child.SetActive(true);
        return IsActiveAndEnabled ? StartRoutine(SwitchOffLater(child)) : null;
    }

    private static IEnumerator SwitchOffLater(SceneObject child)
    {
        yield return BurstTime;
        child.SetActive(false);
    }

    private void SetStageActive(int index, bool active)
    {
        if (index >= 0 && index < thresholds.Count && FindChild(thresholds[index].stage) is { } stage)
        {
            stage.SetActive(active);
        }
    }

    private void SetChildActive(string name, bool active) => FindChild(name)?.SetActive(active);

    private SceneObject? FindChild(string name) => string.IsNullOrEmpty(name) ? null : Transform.FindChildRecursive(name)?.SceneObject;
}
