namespace Cafe.Desktop.Running;

/// <summary>
/// Turns an interrupt from the terminal (Ctrl+C) into a clean stop at the end of the current frame,
/// so that the game hears "quit" and saves instead of being cut off.
/// </summary>
public sealed class StopSignal : IDisposable
{
    private readonly CancellationTokenSource _source = new();

    public StopSignal()
    {
        Console.CancelKeyPress += OnCancelKeyPress;
    }

    public CancellationToken Token => _source.Token;

    public void Dispose()
    {
        Console.CancelKeyPress -= OnCancelKeyPress;
        _source.Dispose();
    }

    private void OnCancelKeyPress(object? sender, ConsoleCancelEventArgs e)
    {
        // A second interrupt while the first is still being honoured ends the process the usual way.
        if (!_source.IsCancellationRequested)
        {
            e.Cancel = true;
            _source.Cancel();
        }
    }
}
