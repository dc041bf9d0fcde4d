using System.Diagnostics;
using System.Runtime.InteropServices;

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

    /// <summary>Sends a POSIX signal (its number, as kill takes it) to the program, as a logout or a terminal would.</summary>
    public void Signal(int number)
    {
        if (Kill(_process.Id, number) != 0)
            throw new InvalidOperationException($"kill {number} failed: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
    }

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

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int pid, int signal);

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
