using System.Runtime.ExceptionServices;

namespace Dorvane.Desktop;

/// <summary>An exception on another thread would end the process without a word in the log, and a task's would vanish.</summary>
internal static class BackgroundFaults
{
    /// <summary>Holds for the rest of the process, and can be called only once.</summary>
    public static void ReportTo(App app)
    {
        ExceptionHandling.SetUnhandledExceptionHandler(fault =>
        {
            app.Report(fault);
            return true;
        });

        // These surface with some later collection, when a message would only puzzle the player.
        TaskScheduler.UnobservedTaskException += (_, forgotten) => app.Outside.Log.Error(forgotten.Exception.ToString());
    }
}
