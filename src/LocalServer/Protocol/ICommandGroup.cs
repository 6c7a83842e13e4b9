namespace Cafe.LocalServer.Protocol;

/// <summary>A group of related commands ("User/...", "Buy/..."); each adds its commands to the table once at start.</summary>
internal interface ICommandGroup
{
    void AddTo(CommandTable table);
}
