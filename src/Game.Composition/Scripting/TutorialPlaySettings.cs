namespace Cafe.Game.Composition.Scripting;

/// <summary>
/// How the program plays the tutorials. Without them no tutorial starts, and a new game counts the first-play
/// tutorials as played, as for a player who has been through them: for runs that test what follows.
/// </summary>
public sealed record TutorialPlaySettings(bool Tutorials);
