namespace Cafe.Server.Assertions;

public enum EErrorMode
{
    /// <summary>Report when the check holds.</summary>
    OnTrue = 0,

    /// <summary>Report when the check fails: the ordinary assertion.</summary>
    OnFalse = 1,
}
