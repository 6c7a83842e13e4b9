/*
 * Saved form of a build job, made by BuildJobController.Save and taken back by Load.
 */
namespace Cafe.Modules.BuildJobs;

public sealed class BuildJobSaveModel
{
    public float duration;

    public float timeElapsed;

    public int speedLevel;
}
