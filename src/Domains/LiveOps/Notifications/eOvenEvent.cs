namespace Cafe.Domains.LiveOps.Notifications;

internal enum eOvenEvent
{
    Unknown = 0,
    RecipeFinished = 1,
}
