namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>Why the scripted player stopped playing a session.</summary>
internal enum PlayStop
{
    TimeUp,
    SecondCity,
    SessionOver,
}
