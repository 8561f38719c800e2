using System.Text;

namespace Dorvane.Platform;

/// <summary>A GET, or a POST when it has a body.</summary>
public sealed record HttpCall(Uri Url, byte[]? Body = null)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>A longer answer is an error.</summary>
    public int MaxAnswerBytes { get; init; } = 1 << 20;
}

/// <param name="Error">Null on success; an answer with a failure status is an error too, and keeps its body.</param>
public sealed record HttpAnswer(byte[] Body, string? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpAnswer Failed(string error) => new([], error);

    public Picture? ToPicture(string name) => Error is null ? BitmapPicture.Decode(name, Body) : null;
}

public interface IHttp
{
    /// <summary>Never throws or faults: a failure is an answer. A routine waits for it with <see cref="Delay.Until(Task)"/>.</summary>
    Task<HttpAnswer> Send(HttpCall call);
}
