using Dorvane.Protocol;

namespace Dorvane.Harness;

/// <summary>The machine under a test device. It keeps what the game asked of it.</summary>
public sealed class SimulatedMachine(TestWorld world) : IDevice, IClipboard, IHttp, IReminders
{
    public string Model => "Test machine";

    public string OperatingSystem => "Test system";

    public string SystemLanguage => "English";

    public float Dpi => 96;

    /// <summary>Without a network the line to the rooms falls silent too.</summary>
    public Reachability Reachability
    {
        get;
        set
        {
            field = value;
            if (value == Reachability.NotReachable)
            {
                Rooms.Cut();
            }
            else
            {
                Rooms.Restore();
            }
        }
    } = Reachability.ViaLocalArea;

    public SimulatedLink Rooms { get; } = world.Network.AddDevice();

    public IClipboard Clipboard => this;

    public string Text { get; set; } = "";

    public bool IsKeptAwake { get; private set; }

    public bool HasQuit { get; set; }

    /// <summary>On, requests are never answered.</summary>
    public bool IsServerSilent { get; set; }

    public List<string> OpenedUrls { get; } = [];

    public List<(string Title, string Text)> Notifications { get; } = [];

    /// <summary>Off, as on a desktop without a scheduler, the game has to show its reminders itself.</summary>
    public bool KeepsReminders { get; set; }

    /// <summary>The reminders that the desktop keeps, by id, with the time when each is due.</summary>
    public SortedDictionary<int, (DateTimeOffset Due, string Text)> Reminders { get; } = [];

    /// <summary>Raised for every request that the game makes.</summary>
    public event Action<HttpCall>? Requested;

    public void KeepScreenAwake(bool awake) => IsKeptAwake = awake;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void Notify(string title, string text) => Notifications.Add((title, text));

    public Task<bool> Schedule(IReadOnlyList<Reminder> reminders)
    {
        foreach (var reminder in KeepsReminders ? reminders : [])
        {
            Reminders[reminder.Id] = (world.GetUtcNow() + reminder.Delay, reminder.Text);
        }

        return Task.FromResult(KeepsReminders);
    }

    public Task<bool> Ping(string address) => Task.FromResult(Reachability != Reachability.NotReachable);

    public void Quit() => HasQuit = true;

    public Task<HttpAnswer> Send(HttpCall call)
    {
        Requested?.Invoke(call);
        return IsServerSilent ? new TaskCompletionSource<HttpAnswer>().Task : Task.FromResult(Answer(call));
    }

    private HttpAnswer Answer(HttpCall call)
    {
        if (Reachability == Reachability.NotReachable || !world.IsServerUp)
        {
            return HttpAnswer.Failed("Connection refused");
        }

        if (world.OtherServer is { } other)
        {
            return other.Send(call).Result;
        }

        var response = world.Answer(new ServiceRequest(call.Body is null ? HttpMethod.Get : HttpMethod.Post, call.Url, call.Body ?? [])
        {
            Token = call.Headers.GetValueOrDefault("Authorization")?.Replace("Bearer ", ""),
        });
        return response.Body.Length > call.MaxAnswerBytes
            ? HttpAnswer.Failed("The answer is too long")
            : new HttpAnswer(response.Body, response.IsSuccess ? null : $"HTTP {(int)response.Status}") { Status = (int)response.Status };
    }
}
