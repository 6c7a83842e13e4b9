namespace Cafe.Core.Boot;

/// <summary>How a scene is loaded: at once or over frames, replacing the loaded scenes or beside them.</summary>
public enum LOAD_TYPE
{
    SYNC = 0,
    ADDITIVE_SYNC = 1,
    ASYNC = 2,
    ADDITIVE_ASYNC = 3,
}
