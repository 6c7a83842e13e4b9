/*
 * Shows a running boost as an emptying bar, a speed text and the time left. SetData supplies the
 * job and writes the speed once; each ShowProgress then redraws the bar and the time.
 */
using System.Globalization;
using Cafe.Core.Localization;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Widgets;

namespace Cafe.Game.TimedJobs;

/// <summary>The countdown of the kitchen booster: the bar empties as the boost runs out.</summary>
public sealed class CafeBoostKitchenTimedJobView : CafeBaseTimedJobView
{
    public Slider? Progress { get; set; }

    public Label? VelocityLabel { get; set; }

    public Label? TimeLabel { get; set; }

    public ILocalizationService? Texts { get; set; }

    public CafeTimedJobController? Job { get; private set; }

    public void SetData(float multiplier, CafeTimedJobController job)
    {
        Job = job;
        if (VelocityLabel is not null && Texts is not null)
        {
            var format = Texts.GetText("UI_KITCHEN_BOOSTER_VELOCITY", "UI");
            VelocityLabel.Text = string.Format(CultureInfo.InvariantCulture, format, WithDots(multiplier));
        }
    }

    public override void ShowProgress(float progress)
    {
        if (Progress is not null)
        {
            // Progress counts up while the bar counts down: 0.25 done leaves it at 0.75.
            Progress.Value = 1f - progress;
        }

        CafeManagedTimedJobView.ShowRemainingTime(TimeLabel, Job, Texts);
    }

    /// <summary>
    /// Groups thousands with dots whatever the device's culture: 1500 becomes "1,500", then
    /// "1.500". Halves round to even, so 2.5 shows as "2".
    /// </summary>
    private static string WithDots(float value) =>
        MathF.Round(value).ToString("N0", CultureInfo.InvariantCulture).Replace(",", ".", StringComparison.Ordinal);
}
