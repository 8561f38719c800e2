using System.Text;

namespace Dorvane.Tests;

/// <summary>Gives the answers that the real server never would.</summary>
internal sealed class ScriptedServer(Func<HttpCall, string> answer) : IHttp
{
    public Task<HttpAnswer> Send(HttpCall call) => Task.FromResult(new HttpAnswer(Encoding.UTF8.GetBytes(answer(call))) { Status = 200 });
}
