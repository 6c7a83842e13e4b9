/*
 * Supplies the name and transition seconds that CoreSceneBuilder gives the kernel's loading
 * screen.
 */
namespace Cafe.Core.Boot;

public sealed class LoadingScreenLayout
{
    public string name { get; set; } = "LoadingScreen";

    public float showSeconds { get; set; } = 0.25f;

    public float hideSeconds { get; set; } = 0.25f;
}
