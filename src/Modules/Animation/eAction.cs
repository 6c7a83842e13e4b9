/*
 * Nothing is the zero value, so an unset ChildSetup action switches nothing.
 */
namespace Cafe.Modules.Animation;

#pragma warning disable IDE1006 // the designers' name
public enum eAction
#pragma warning restore IDE1006
{
    Nothing = 0,
    Enable = 1,
    Disable = 2,
}
