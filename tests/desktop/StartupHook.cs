using System.Diagnostics.CodeAnalysis;

/// <summary>The runtime calls this ahead of the executable's own code. It plants faults in a game that has no switch for them.</summary>
[SuppressMessage("Design", "CA1050", Justification = "The runtime looks for it outside all namespaces.")]
internal static class StartupHook
{
    /// <summary>Names a folder that stands in for the installed one.</summary>
    public const string FolderVariable = "SABOTAGED_FOLDER";

    /// <summary>When a file of this name appears there, a thread throws.</summary>
    public const string Fuse = "fuse";

    public static void Initialize()
    {
        var folder = Environment.GetEnvironmentVariable(FolderVariable)!;
        AppContext.SetData("APP_CONTEXT_BASE_DIRECTORY", folder);
        new Thread(() =>
        {
            while (!File.Exists(Path.Combine(folder, Fuse)))
            {
                Thread.Sleep(20);
            }

            throw new InvalidDataException("planted on another thread");
        })
        { IsBackground = true }.Start();
    }
}
