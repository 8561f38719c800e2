/*
 * Exercises the desktop services on real resources: local servers and a listener on a free
 * address, log files in a temporary folder, and packaged sounds. The HTTP tests send Health, or
 * variants of it, to the one address that a test instance holds, so whatever listens there decides
 * the answer. The sound tests open several voices from one ClipLibrary to show what they share and
 * what each keeps for itself. Two tables of plain strings cover what may be opened or shown
 * outside the game.
 */
using System.Net;
using System.Text;
using Dorvane.Desktop;
using Dorvane.Protocol;

namespace Dorvane.Tests;

public sealed class FacilityTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Shared by host and guest in the takeover test, so the guest can serve here once the host has
    /// let go.
    /// </summary>
    private readonly Uri address = VirtualDesktop.FreeAddress();

    private HttpCall Health => new(new Uri(address, ServerAddress.HealthPath));

    [Fact]
    public async Task A_request_waits_for_the_server_to_be_hosted_and_also_for_a_takeover()
    {
        using var host = new LocalServer(address, new Log(), folder.Path);
        using var guest = new LocalServer(address, new Log(), folder.Path);
        using var hostHttp = new HttpSender(host.Ready);
        using var guestHttp = new HttpSender(guest.Ready);

        // Sent before Start on purpose: the sender has to hold the request until host.Ready
        // completes.
        var early = hostHttp.Send(Health);
        host.Start();
        Assert.Equal("ok", (await early).Text);

        guest.Start();
        Assert.Equal("ok", (await guestHttp.Send(Health)).Text);

        // The server that is going must not be the one that a check already under way has found.
        host.Dispose();
        await guest.Ready();
        Assert.Equal("ok", (await guestHttp.Send(Health)).Text);
    }

    [Fact]
    public async Task Every_failure_of_a_request_is_an_answer()
    {
        using var http = new HttpSender(() => Task.CompletedTask);
        // Nothing listens at the address yet, so the connection fails and no HTTP status exists; 0
        // stands for that.
        Assert.True(await http.Send(Health) is { Error: not null, Status: 0 });
        Assert.NotNull((await http.Send(new HttpCall(new Uri("file:///etc/passwd")))).Error);

        using var listener = new HttpListener { Prefixes = { address.AbsoluteUri } };
        listener.Start();
        var headers = new Dictionary<string, string> { ["Content-Type"] = "a/b", ["Authorization"] = "Bearer c" };
        var post = Health with { Body = [1], Headers = headers };
        Assert.True(await Exchange(post, 401) is { Error: "HTTP 401", Status: 401, Text: "POST a/b Bearer c" });
        // Status 302 must come back as it is: had the redirect been followed, the answer would be
        // about the other address.
        Assert.True(await Exchange(Health, 302) is { Error: not null, Status: 302 });
        // The echo is at least a method name and two spaces, which is more than 3 bytes, so the
        // limit is passed and no part of the body is handed over.
        Assert.True(await Exchange(Health with { MaxAnswerBytes = 3 }, 200) is { Error: not null, Body: [] });

        async Task<HttpAnswer> Exchange(HttpCall call, int status)
        {
            // Not awaited until the response is closed; awaiting here would hang, since this same
            // method plays the server.
            var answer = http.Send(call);
            var served = await listener.GetContextAsync();
            var (request, response) = (served.Request, served.Response);
            (response.StatusCode, response.RedirectLocation) = (status, VirtualDesktop.FreeAddress().AbsoluteUri);
            var echo = $"{request.HttpMethod} {request.ContentType} {request.Headers["Authorization"]}";
            response.Close(Encoding.UTF8.GetBytes(echo), willBlock: true);
            return await answer;
        }
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:help@example.org?subject=Hi%20there%26", "mailto:help@example.org?subject=Hi%20there%26")]
    [InlineData("mailto:?body=Play%0Anow", "mailto:?body=Play%0Anow")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_and_mail_addresses_are_opened(string url, string? opened) => Assert.Equal(opened, DesktopPrograms.SafeToOpen(url));

    /// <summary>
    /// Besides the markup characters, the backslash is doubled, because \074 and \076 are octal
    /// escapes for the angle brackets.
    /// </summary>
    [Fact]
    public void A_name_in_a_notification_cannot_become_markup() =>
        Assert.Equal(@"&lt;b&gt;&amp; \\074b\\076", DesktopPrograms.NotificationBody(@"<b>& \074b\076"));

    [Fact]
    public void The_log_keeps_its_latest_lines_within_two_small_files()
    {
        var data = folder.Open();
        var log = new Log(new LogFile(data, maxBytes: 1000));
        for (var line = 1; line <= 200; line++)
        {
            log.Info($"line {line}");
        }

        Assert.EndsWith("line 200", data.ReadText(LogFile.Name)!.TrimEnd());
        // Two files of about 1000 bytes each, with a little room for the line that crosses the
        // limit.
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 1000, 2200);
    }

    [Fact]
    public void A_short_clip_is_read_whole_by_each_of_two_overlapping_voices()
    {
        var library = new ClipLibrary();
        var tick = AssetLoader.Packaged().Sound("Effects/TimerTick");
        using var first = library.Open(tick);
        Assert.Equal(100, first.Read(new float[100]));
        using var second = library.Open(tick);

        // Room for two seconds, so a read that returns one second's worth was ended by the clip
        // and not by the buffer. The next read returns 0, which marks the end.
        var room = new float[2 * second.SampleRate];
        Assert.Equal((second.SampleRate, 0), (second.Read(room), second.Read(room)));
        // The first voice has kept its own position: 100 samples are gone, and the second voice's
        // reading has not moved it.
        Assert.Equal(first.SampleRate - 100, first.Read(room));
    }

    [Fact]
    public void Music_is_decoded_once_ahead_of_its_playing_and_kept_as_the_file_holds_it_while_it_plays()
    {
        var packaged = AssetLoader.Packaged().Sound("Music/WinScreen");
        // A copy, because the test deletes the file later and the packaged one must stay for the
        // comparison.
        var music = new SoundClip("Music", Path.Combine(folder.Path, "music.ogg"));
        File.Copy(packaged.File, music.File);
        var library = new ClipLibrary();
        using var playing = library.Open(music);
        var start = new float[4096];
        Assert.Equal(start.Length, playing.Read(start));
        // Repeats until DecodeAhead reports nothing left to do, so the whole piece is in memory
        // before the file goes.
        while (library.DecodeAhead())
        {
        }

        // From here on, only memory can answer.
        File.Delete(music.File);
        using var again = library.Open(music);
        using var file = new NVorbis.VorbisReader(packaged.File);
        var (heard, held) = (new float[file.TotalSamples * file.Channels], new float[file.TotalSamples * file.Channels]);
        Assert.Equal((heard.Length, 0), (again.Read(heard), again.Read(start)));
        Assert.Equal(held.Length, file.ReadSamples(held));
        Assert.InRange(heard.Zip(held, (a, b) => MathF.Abs(a - b)).Max(), 0, 1e-4f);
        // Two silent buffers would also agree with each other, so the music has to be audible as
        // well.
        Assert.InRange(heard.Select(MathF.Abs).Max(), 0.1f, 1);

        // Once nothing plays it, it is let go, and only the file could bring it back.
        playing.Dispose();
        // Both voices have to be closed before DecodeAhead runs. The using declarations dispose
        // them once more at the end, so a voice must bear a second Dispose.
        again.Dispose();
        library.DecodeAhead();
        Assert.Throws<FileNotFoundException>(() => library.Open(music));
    }

    public void Dispose() => folder.Dispose();
}
