namespace Cafe.Modules.HelpDesk;

/// <summary>The help desk's record of the player: the player's id as identifier and name, no e-mail.</summary>
public sealed record HelpDeskUser(string Identifier, string? Email, string Name);
