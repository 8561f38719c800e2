using System.Runtime.CompilerServices;
using Dorvane.State;

namespace Dorvane.Harness;

/// <summary>The real game on a simulated clock. <see cref="Fingers"/> has what a person can do to it.</summary>
public sealed class TestDevice : IDisposable
{
    // Both hand out only what never changes, so all devices can share the decoded art and fonts.
    private static readonly AssetLoader SharedAssets = AssetLoader.Packaged();
    private static readonly Fonts SharedFonts = new FontSettings().Load();

    private readonly TempFolder? ownFolder;
    private readonly GameSettings settings;
    private readonly bool ownsWorld;
    private App? app;

    /// <summary>Starts the game and runs it until the menu takes input.</summary>
    /// <param name="prepare">Stores what an earlier run would have left.</param>
    /// <param name="world">Shared with other devices, and then disposed by whoever made it.</param>
    /// <param name="dataPath">A data folder that is written as carefully as a player's, and stays.</param>
    public TestDevice(
        Action<PlayerPrefsManager>? prepare = null,
        TestWorld? world = null,
        GameSettings? settings = null,
        int seed = 1,
        string? dataPath = null)
    {
        DataPath = dataPath ?? (ownFolder = new TempFolder()).Path;
        (World, ownsWorld, this.settings) = (world ?? new TestWorld(seed), world is null, settings ?? new GameSettings());
        Machine = new SimulatedMachine(World);
        var stored = new PlayerPrefsManager(OpenData());
        stored.Together(() => prepare?.Invoke(stored));
        World.Add(this);
        Start();
    }

    public TestWorld World { get; }

    public SimulatedMachine Machine { get; }

    public RecordingSpeakers Speakers { get; } = new();

    public string DataPath { get; }

    /// <summary>A file or a preference could not be understood.</summary>
    public bool HasSetAnythingAside => Directory.EnumerateFiles(DataPath, "*.damaged-*").Any()
        || OpenData().ReadText(PreferenceStore.FileName)?.Contains(".damaged-", StringComparison.Ordinal) == true;

    public App App => app ?? throw new InvalidOperationException("The game is not running.");

    public bool IsRunning => app is not null;

    /// <summary>The game takes no steps, though its connections stay open.</summary>
    public bool IsHung { get; set; }

    public Stage Stage => App.Stage;

    public PlayerPrefsManager Prefs => App.Prefs;

    public string SceneName => Stage.Scenes.CurrentName;

    /// <summary>A guest who has been through the first start.</summary>
    public static TestDevice Registered(
        int coins = 1000,
        bool hindi = false,
        string name = "Asha",
        int seed = 1,
        TestWorld? world = null,
        GameSettings? settings = null,
        Action<PlayerPrefsManager>? prepare = null) =>
        new(world: world, settings: settings, seed: seed, prepare: prefs =>
        {
            prefs.StoreGuest(name, $"Guest-{seed}x{world?.Devices.Count ?? 0}", coins, hindi);
            prepare?.Invoke(prefs);
        });

    /// <summary>Runs the whole world, so other devices keep pace.</summary>
    public void Run(double seconds) => World.Run(seconds);

    public void RunUntil(Func<bool> condition, double withinSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        World.RunUntil(condition, withinSeconds, what);

    /// <summary>Runs until the scene is loaded and the loading overlay has lifted.</summary>
    public void RunUntilScene(string name) => RunUntil(() => SceneName == name && !App.Loading.Visible, what: $"scene {name}");

    public void Start()
    {
        Machine.HasQuit = false;
        app = new App(new Facilities
        {
            Settings = settings,
            Data = OpenData(),
            Assets = SharedAssets,
            Fonts = SharedFonts,
            Device = Machine,
            Reminders = Machine,
            Speakers = Speakers,
            Http = Machine,
            Rooms = Machine.Rooms,
            Time = World,
            Random = new Random(World.Random.Next()),
            Log = new Log(),
        });
        app.Texts.KeyMissed += key => throw new KeyNotFoundException($"The language files lack the key \"{key}\".");
        Run(seconds: 0.5);
    }

    /// <summary>Ends the game without warning: only what it had stored remains.</summary>
    /// <param name="noticed">False for a machine that loses power: the room service finds out only through the silence.</param>
    public void Kill(bool noticed = true)
    {
        Machine.Rooms.Kill(noticed);
        app = null;
    }

    public void Quit()
    {
        App.Dispose();
        app = null;
    }

    /// <summary>Kills the game and starts it again on the same data.</summary>
    public void Restart()
    {
        Kill();
        Start();
    }

    public byte[] Screenshot()
    {
        using var renderer = new Renderer(Stage);
        return renderer.DrawPng();
    }

    public override string ToString() =>
        IsRunning ? $"{Prefs.UserName} in {SceneName} sees: {string.Join(" | ", this.Texts())}" : "not running";

    public void Dispose()
    {
        if (ownsWorld)
        {
            World.Dispose();
        }
    }

    internal void Step() => (IsHung ? null : app)?.Stage.Step();

    internal void Discard() => ownFolder?.Dispose();

    private DataFolder OpenData() => ownFolder?.Open() ?? new DataFolder(DataPath);
}
