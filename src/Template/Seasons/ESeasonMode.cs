/*
 * Season.AssociateWith parses a definition's mode into these; unrecognised text becomes
 * Synchronous.
 */
namespace Cafe.Template.Seasons;

public enum ESeasonMode
{
    Synchronous = 0,
    Asynchronous = 1,
}
