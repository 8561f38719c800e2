using System.Runtime.ExceptionServices;

namespace Dorvane.Desktop;

/// <summary>An exception on another thread would end the process without a word in the log, and a task's would vanish.</summary>
internal static class BackgroundFaults
{
    /// <summary>Holds for the rest of the process, and can be called only once.</summary>
    /// <param name="wake">Brings the game's thread round to show the fault.</param>
    public static void ReportTo(App app, Action wake)
    {
        ExceptionHandling.SetUnhandledExceptionHandler(fault =>
        {
            app.Report(fault);
            wake();
            return true;
        });

        // These surface with some later collection, when a message would only puzzle the player.
        TaskScheduler.UnobservedTaskException += (_, forgotten) => app.Outside.Log.Error(forgotten.Exception.ToString());
    }
}
