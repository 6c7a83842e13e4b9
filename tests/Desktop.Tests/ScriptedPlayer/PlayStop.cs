namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>Why the scripted player stopped playing a session.</summary>
internal enum PlayStop
{
    TimeUp,
    SecondCity,
    SessionOver,

    /// <summary>The later sittings have shown every screen they were played for.</summary>
    AllSeen,
}
