/*
 * Names the two view modes; Normal is zero and so also the enum's default value.
 */
namespace Cafe.Game.ViewModes;

#pragma warning disable IDE1006 // The name the HUD's selector and the scene data use.
public enum eViewMode
#pragma warning restore IDE1006
{
    Normal = 0,
    Decoration = 1,
}
