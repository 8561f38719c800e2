using System.Runtime.InteropServices;

namespace Dorvane.Server;

/// <summary>Work that should take only the time that nothing else wants.</summary>
internal static class LowPriority
{
    private const int OfProcess = 0;
    private const int CallingThread = 0;
    private const int Niceness = 10;

    /// <summary>The framework's thread priority does nothing on Linux, where a thread's own niceness does the same.</summary>
    public static void ForThisThread()
    {
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        if (OperatingSystem.IsLinux())
        {
            // Linux applies this to the calling thread alone. A failure leaves the thread as it was, which is only slower for others.
            _ = SetPriority(OfProcess, CallingThread, Niceness);
        }
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int priority);
}
