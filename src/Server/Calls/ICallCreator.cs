namespace Cafe.Server.Calls;

public interface ICallCreator
{
    CallBase CreateCall();
}
