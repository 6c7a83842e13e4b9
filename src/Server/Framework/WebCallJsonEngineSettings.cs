namespace Cafe.Server.Framework;

/// <summary>Debug settings of the call engine; the engine does not read them.</summary>
public sealed class WebCallJsonEngineSettings
{
    public float SendDelay { get; set; }

    public float ReceiveDelay { get; set; }

    public bool ForceCallReply { get; set; }

    public string ForcedCallReplyContent { get; set; } = "NO_CONTENT";
}
