using System.Diagnostics;

namespace Ridgeline.Desktop.Tests;

/// <summary>A running desktop program whose output is collected until it exits.</summary>
public sealed class DesktopProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;
    private readonly string _commandLine;

    public DesktopProcess(ProcessStartInfo start)
    {
        _commandLine = string.Join(' ', start.ArgumentList);
        _process = Process.Start(start) ?? throw new InvalidOperationException("could not start the desktop program");
        _process.StandardInput.Close();
        _output = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Waits for the program to end; one that hangs is killed and reported.</summary>
    public DesktopRun WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
            throw new TimeoutException($"the desktop program did not exit within {timeout.TotalSeconds} s: {_commandLine}\n"
                                       + $"--- stdout ---\n{_output.Result}\n--- stderr ---\n{_errors.Result}");
        }
        _process.WaitForExit(); // lets the output readers reach the end
        return new DesktopRun(_process.ExitCode, _output.Result, _errors.Result);
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
