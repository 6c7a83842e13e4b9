namespace Cafe.Engine.Loop;

/// <summary>The log tag of the platform layer's own messages.</summary>
internal static class EngineLog
{
    public const string Tag = "#Engine#";
}
