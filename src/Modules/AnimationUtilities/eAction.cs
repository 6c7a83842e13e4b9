namespace Cafe.Modules.AnimationUtilities;

/// <summary>What happens to a child object as a state is entered or left.</summary>
public enum eAction
{
    Nothing = 0,
    Enable = 1,
    Disable = 2,
}
