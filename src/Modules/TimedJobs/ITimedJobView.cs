/*
 * Displays one job, driven by the TimedJobController it is bound to.
 */
using System.Numerics;

namespace Cafe.Modules.TimedJobs;

public interface ITimedJobView
{
    Vector3 Position { get; set; }

    void ShowStart();

    void ShowProgress(float progress);

    void ShowFinish();

    void Show();

    void Hide();
}
