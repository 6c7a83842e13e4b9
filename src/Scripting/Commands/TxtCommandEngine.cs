/*
 * Turns a script text into commands and runs them in order through two levels of routines: Run is
 * the outer one, and it starts each command's Process as an inner one and waits for it. Launch
 * prepares the state and starts Run; a script leaves through End, either from Run after the last
 * command or from StopRunning when it is cut short. Dispose bypasses End so that no callback runs.
 * The fields describe the one current script, and _generation tells a Run whether it still belongs
 * to that script.
 */
using Cafe.Core.Assets;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Modules.Selection;

namespace Cafe.Scripting.Commands;

/// <summary>
/// Runs one script at a time, command after command, each as a routine of its own so that a command that fails
/// ends alone and the script goes on. Whatever happens to a script, its listener hears that it ended and its
/// finished callback runs once: at its end, or when a new script replaces it. When the engine goes with its scene
/// the running script's commands are finished, but nothing is told: the game that would hear it is going too.
/// </summary>
public sealed class TxtCommandEngine : ITxtCommandEngine, IDisposable
{
    /// <summary>A name no object bears: every filtered tap is refused.</summary>
    public const string LockFilter = "talqtoczztuzr738";

    /// <summary>Only the dialog's full-screen background takes taps.</summary>
    public const string BackgroundFilter = "DialogBackgroundButton";

    public const string LoadError = "ERROR LOADING DIALOG FROM FILE ";

    private readonly ISelectService _selectService;
    private readonly TextProcessor _fileLoader;
    private readonly ITxtEngineEventListener? _engineEventListener;
    private readonly IAssetProvider? _assets;
    private readonly RoutineOwner _routines;
    private readonly ILog _log;
    /// <summary>
    /// Not null exactly while a script counts as running; IsRunning, RunningId and Stop rely on
    /// this.
    /// </summary>
    private List<TxtCommandBase>? _commands;
    private Action? _onFinished;
    private string _id = string.Empty;
    private Routine? _run;
    private Routine? _current;
    /// <summary>
    /// Raised by each launch, stop and dispose. A Run started with 3 finds 5 after a replacement,
    /// one step for the stop and one for the launch, and quits without reporting anything.
    /// </summary>
    private int _generation;

    public TxtCommandEngine(
        ISelectService selectService,
        ITxtCommandFactory commands,
        RoutineScheduler scheduler,
        ILog log,
        ITxtEngineEventListener? engineEventListener = null,
        IAssetProvider? assets = null)
    {
        ArgumentNullException.ThrowIfNull(commands);
        ArgumentNullException.ThrowIfNull(scheduler);
        _selectService = selectService ?? throw new ArgumentNullException(nameof(selectService));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _engineEventListener = engineEventListener;
        _assets = assets;
        _fileLoader = new TextProcessor(commands, log);
        _routines = new RoutineOwner(scheduler, nameof(TxtCommandEngine));
    }

    public bool IsRunning => _commands is not null;

    /// <summary>The id of the running script; empty between scripts.</summary>
    public string RunningId => _commands is null ? string.Empty : _id;

    public IReadOnlyList<TxtCommandBase>? Commands => _commands;

    public void Launch(string entireText, Action? onFinished, string id)
    {
        ArgumentNullException.ThrowIfNull(entireText);
        id ??= string.Empty;
        if (_commands is not null)
        {
            _log.Warning(ScriptLog.Tag, "Script '" + _id + "' was still running and is stopped to run '" + id + "'.");
            // The old script must end before the fields below are overwritten, because End reads
            // its id and callback from them.
            StopRunning();
        }

        var lines = TextProcessor.SplitLines(entireText);
        _id = id;
        _onFinished = onFinished;
        _commands = _fileLoader.ProcessLines(lines);
        for (var i = 0; i < _commands.Count; i++)
        {
            // Set after parsing, so ScriptId is still empty while a command's Parse runs.
            _commands[i].ScriptId = id;
        }

        var generation = ++_generation;
        _run = _routines.StartRoutine(Run(_commands, generation));
    }

    public void LaunchFromFile(string fileName, Action? onFinished)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        string? text = null;
        try
        {
            // Without an asset provider the text stays null, which is treated like a file that
            // could not be loaded.
            text = _assets?.ProvideResourceByName<string>(fileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            _log.Error(ScriptLog.Tag, LoadError + fileName + " (" + e.Message + ")");
        }

        if (text is null)
        {
            _log.Error(ScriptLog.Tag, LoadError + fileName);
        }

        // A failed load runs as an empty script under the file's name, so the caller's callback
        // and the listener still hear an end.
        Launch(text ?? string.Empty, onFinished, fileName);
    }

    /// <summary>Ends the running script, if any, as a replacement would.</summary>
    public void Stop()
    {
        if (_commands is not null)
        {
            StopRunning();
        }
    }

    public void Dispose()
    {
        _generation++;
        _routines.StopAllRoutines();
        _current = null;
        _run = null;
        _onFinished = null;
        // Commands are finished after their routines are stopped, so they can undo what they
        // changed, such as a scroll list that CLICK disabled. A second Dispose finds no commands
        // and does nothing here.
        FinishCommands(_commands, _id);
        _commands = null;
    }

    private IEnumerator<object?> Run(List<TxtCommandBase> commands, int generation)
    {
        // Counts completed commands from 1. It is not the script line: blank, comment and dropped
        // lines have no step.
        var step = 1;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            // The filter is set before the command starts, so a Select.Lock inside Process, as in
            // FILTER, replaces it.
            ApplyBlockType(command.BlockType());
            _current = _routines.StartRoutine(command.Process());
            // A command that is already done is not yielded on, so the next one can start at once.
            if (!_current.IsDone)
            {
                yield return _current;
            }

            _current = null;
            // The script may have been stopped or replaced while the command ran; its completion
            // must not be reported under the new script's id.
            if (generation != _generation)
            {
                yield break;
            }

            _engineEventListener?.OnCommandCompleted(command, step, _id);
            step++;
        }

        // Checked again because the listener may have stopped or replaced the script when it heard
        // of the last command.
        if (generation == _generation)
        {
            End();
        }
    }

    private void ApplyBlockType(TxtCommandBase.eLockType type)
    {
        // None has no case: the filter keeps whatever was set before.
        switch (type)
        {
            case TxtCommandBase.eLockType.Lock:
                _selectService.Lock(LockFilter);
                break;
            case TxtCommandBase.eLockType.Background:
                _selectService.Lock(BackgroundFilter);
                break;
        }
    }

    private void StopRunning()
    {
        // Raised first, so that a Run that still gets control sees it is outdated and does not
        // call End a second time.
        _generation++;
        _routines.StopRoutine(_current);
        _routines.StopRoutine(_run);
        _current = null;
        _run = null;
        End();
    }

    private void End()
    {
        // The state is copied and cleared before anything outside is called. A callback that
        // launches the next script then finds IsRunning false, and the new script's fields are not
        // wiped when control returns here.
        var commands = _commands;
        var onFinished = _onFinished;
        var id = _id;
        _commands = null;
        _onFinished = null;
        _run = null;
        FinishCommands(commands, id);
        _engineEventListener?.OnTxtFileCompleted(id);
        onFinished?.Invoke();
    }

    /// <summary>
    /// Calls OnFinish on the whole list, including commands that completed long ago or were never
    /// reached, so an OnFinish must cope with a Process that did not run.
    /// </summary>
    private void FinishCommands(List<TxtCommandBase>? commands, string id)
    {
        if (commands is null)
        {
            return;
        }

        for (var i = 0; i < commands.Count; i++)
        {
            // Caught per command, so that one failure of these kinds does not keep the rest from
            // cleaning up; other exceptions pass through to the caller.
            try
            {
                commands[i].OnFinish();
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException)
            {
                _log.Error(ScriptLog.Tag, "A command of script '" + id + "' (line " + commands[i].LineNumber + ") failed to finish: " + e.Message, e);
            }
        }
    }
}
