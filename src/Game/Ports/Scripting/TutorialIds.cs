namespace Cafe.Game.Ports.Scripting;

public static class TutorialIds
{
    /// <summary>The tutorial that ends the first tutorial: it turns on the build indicators, the offline simulation and the warehouse.</summary>
    public const string TUT1E_End = "TUT1E_End";
}
