namespace Cafe.Rules.Records;

/// <summary>What an operation reports besides its return value: success, result code and, for a failure, why.</summary>
public class OperationRecord
{
    public int time;
    public bool success;
    public string? message;
    public int errorCode;
}
