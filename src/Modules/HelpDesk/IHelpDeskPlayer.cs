namespace Cafe.Modules.HelpDesk;

/// <summary>The player's id as the profile holds it; the server link's profile implements it.</summary>
public interface IHelpDeskPlayer
{
    string id_user { get; }
}
