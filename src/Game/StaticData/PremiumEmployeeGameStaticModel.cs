/*
 * Holds one premium employee row; bodyId and gemsCost must be given, and a gemsCost of 0 is
 * allowed.
 */
namespace Cafe.Game.StaticData;

public class PremiumEmployeeGameStaticModel
{
    public string id = string.Empty;
    public string groupId = string.Empty;
    public string[] traits = [];
    [Required]
    public string bodyId = string.Empty;
    public string name = string.Empty;
    [Required]
    [NotNegative]
    public int gemsCost;
}
