namespace Cafe.Rules.Gacha;

/// <summary>Limits of a roll that keep a definition with a huge quantity from taking the process with it.</summary>
public sealed class GachaSettings
{
    /// <summary>The most prizes one launch gives; drawing stops there and the entries keep what they did not give.</summary>
    public int maxPrizesPerLaunch = 1000;
}
