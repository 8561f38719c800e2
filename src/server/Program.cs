/*
 * Runs the server command as a process of its own. SIGINT or SIGTERM completes a task that the
 * command awaits, and the command's result becomes the exit code.
 */
using System.Runtime.InteropServices;

namespace Dorvane.Server;

internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        return await ServerCommand.RunAsync(args, Console.Out, Console.Error, stop.Task);

        void Stop(PosixSignalContext signal)
        {
            // Cancels the signal's default handling, which would end the process before the server
            // is disposed.
            signal.Cancel = true;
            stop.TrySetResult();
        }
    }
}
