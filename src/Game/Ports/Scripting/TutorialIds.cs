namespace Cafe.Game.Ports.Scripting;

/// <summary>The cafe's eight tutorials; the first five are the first-play sequence, each after the one before.</summary>
public static class TutorialIds
{
    public const string TUT1A_Intro = "TUT1A_Intro";
    public const string TUT1B_Hire = "TUT1B_Hire";
    public const string TUT1C_Assign = "TUT1C_Assign";
    public const string TUT1D_Recap = "TUT1D_Recap";

    /// <summary>The tutorial that ends the first tutorial: it turns on the build indicators, the offline simulation and the warehouse.</summary>
    public const string TUT1E_End = "TUT1E_End";
    public const string TUT_Event = "TUT_Event";
    public const string TUT_EquipSkin = "TUT_EquipSkin";
    public const string TUT_Decorations = "TUT_Decorations";

    /// <summary>The first-play sequence, in its order.</summary>
    public static readonly IReadOnlyList<string> FirstPlay = [TUT1A_Intro, TUT1B_Hire, TUT1C_Assign, TUT1D_Recap, TUT1E_End];
}
