/*
 * Shows a job with a text, an icon, a bar that fills and the time left. SetData picks the text and
 * icon from a context word and keeps the job, which ShowProgress needs for the time.
 */
using Cafe.Core.Assets;
using Cafe.Core.Formatting;
using Cafe.Core.Localization;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;
using Cafe.Engine.UI.Widgets;

namespace Cafe.Game.TimedJobs;

/// <summary>The labelled panel of "managed" jobs (a garden plot while it seeds or waits for its farmer).</summary>
public sealed class CafeManagedTimedJobView : CafeBaseTimedJobView
{
    public Slider? Progress { get; set; }

    public Label? TimeLabel { get; set; }

    public Label? TextLabel { get; set; }

    public Image? Icon { get; set; }

    public ILocalizationService? Texts { get; set; }

    public IAssetProvider? Assets { get; set; }

    public CafeTimedJobController? Job { get; private set; }

    public void SetData(string context, CafeTimedJobController job)
    {
        ArgumentNullException.ThrowIfNull(context);
        Job = job;
        if (TextLabel is not null && Texts is not null)
        {
            // The context "garden" gives the key "GARDEN_JOB_TEXT" here and the icon name
            // "garden_job_icon" below. Invariant casing keeps both the same in every culture.
            TextLabel.Text = Texts.GetText(context.ToUpperInvariant() + "_JOB_TEXT", "UI");
        }

        if (Icon is not null && Assets is not null)
        {
            Icon.Sprite = Assets.ProvideResourceByName<Sprite>(context.ToLowerInvariant() + "_job_icon");
        }
    }

    public override void ShowProgress(float progress)
    {
        if (Progress is not null)
        {
            Progress.Value = progress;
        }

        ShowRemainingTime(TimeLabel, Job, Texts);
    }

    /// <summary>
    /// Shared with the kitchen boost view. Until the label, job and texts are all set, the label
    /// keeps its old text.
    /// </summary>
    internal static void ShowRemainingTime(Label? label, CafeTimedJobController? job, ILocalizationService? texts)
    {
        if (label is not null && job is not null && texts is not null)
        {
            label.Text = job.UnscaledRemainingTime.ToShortReadableTime(texts);
        }
    }
}
