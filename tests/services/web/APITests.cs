/*
 * Pins down the requests the API client posts and its treatment of answers. The first test catches
 * a call on its way out and compares address, body and headers; the second lets requests overlap
 * against the test server; the third hands raw text to AddDataToResult without a network.
 */
using System.Text;
using Dorvane.Services;

namespace Dorvane.Tests;

public class APITests
{
    /// <summary>
    /// The closing brace is missing so that a case can append further fields. The blank at the end
    /// keeps the last quote apart from the literal's delimiter and is removed before the
    /// comparison.
    /// </summary>
    private const string Member = """{"socialId":"s","loginType":"2","accessToken":"a","name":"n","deviceType":"2","deviceToken":"d" """;

    [Theory]
    [InlineData(JsonType.REGISTER, "login", Member + "}")]
    [InlineData(JsonType.LOGIN_IN_BETWEEN, "login", Member + ""","userId":"u"}""")]
    [InlineData(JsonType.REGISTER_AS_GUEST, "login", """{"name":"n","loginType":"2","deviceType":"2","deviceToken":"d"}""")]
    [InlineData(JsonType.CHALLENGE, "challengeNotification", """{"fromId":"s","toId":"o","roomName":""}""")]
    [InlineData(JsonType.CHALLENGE_DECLINED, "rejectChallenge", """{"fromId":"s","toId":"o"}""")]
    [InlineData(JsonType.SET_PROFILE_INFO, "addPlayer_info", """{"userId":"u","player_info":"A+/="}""")]
    [InlineData(JsonType.FETCH_PROFILE_INFO, "getPlayer_info", """{"userId":"u"}""")]
    [InlineData(JsonType.REDEEM_CODE, "redeemReferenceCode", """{"refer_code":"a\"\\??","userId":"u"}""")]
    [InlineData(JsonType.UPDATE_NOTIFICATION, "updateNotificationStatus", """{"notificationStatus":"1","userId":"u"}""")]
    public void Each_request_is_posted_in_its_fixed_form(JsonType type, string endpoint, string body)
    {
        using var device = TestDevice.Registered();
        var calls = new List<HttpCall>();
        device.Machine.Requested += calls.Add;
        // One object with all fields filled serves every case, so the bodies show which fields
        // each type picks. In the reference code, quote and backslash are escaped for JSON, while
        // é and क each become a question mark.
        var data = new APIData("n", "2", "d", "s", "u", "a")
        {
            OpponentID = "o",
            PlayerInfo = "A+/=",
            ReferenceCode = "a\"\\éक",
            NotificationStatus = "1",
        };

        // LOGIN sends nothing; otherwise Assert.Single below would find two calls.
        device.App.Api.Hit(data, JsonType.LOGIN);
        device.App.Api.Hit(data, type);

        var call = Assert.Single(calls);
        Assert.Equal("/WebServices/dorvane/user/" + endpoint, call.Url.AbsolutePath);
        // Blanks are removed from the expected text only, so the real body must be compact and
        // keep its fields in this order.
        Assert.Equal(body.Replace(" ", ""), Encoding.UTF8.GetString(call.Body!));
        Assert.Equal(KeyValuePair.Create("Content-Type", "application/json"), Assert.Single(call.Headers));
    }

    [Fact]
    public void Overlapping_requests_answer_their_own_callers_and_a_silent_one_fails_after_20_seconds_even_while_paused()
    {
        using var device = TestDevice.Registered();
        var answers = new List<(string Caller, bool IsError)>();
        device.Stage.Clock.TimeScale = 0;
        // Silence is switched on for the first request alone, and the two sent after it are
        // answered at once.
        device.Machine.IsServerSilent = true;
        Hit("silent", JsonType.UPDATE_NOTIFICATION);
        device.Machine.IsServerSilent = false;
        Hit("refused", JsonType.REDEEM_CODE);
        Hit("granted", JsonType.UPDATE_NOTIFICATION);

        // The limit of 20 seconds is approached from both sides: nothing more at 19.9, the failure
        // by 20.1.
        device.Run(seconds: 19.9);
        Assert.Equal([("refused", true), ("granted", false)], answers);
        device.Run(seconds: 0.2);
        Assert.Equal(("silent", true), answers[^1]);
        // A long wait shows that no caller is answered twice.
        device.Run(seconds: 30);
        Assert.Equal(3, answers.Count);

        void Hit(string caller, JsonType type) => device.App.Api.Hit(
            new APIData(userID: device.Prefs.PlayerID) { NotificationStatus = "1" }, type, result => answers.Add((caller, result.IsError)));
    }

    /// <summary>
    /// The cases are a page that is not JSON, no text, an array in place of an object, a repeated
    /// key, half a surrogate pair, and a refusal without a message.
    /// </summary>
    [Theory]
    [InlineData("<html>Log in to this hotspot</html>")]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"status":"1","status":"1"}""")]
    [InlineData("""{"status":"1","msg":"\ud800"}""")]
    [InlineData("""{"status":"0"}""")]
    public void An_answer_that_is_garbled_or_refuses_without_a_reason_is_a_failure(string json)
    {
        var result = API.AddDataToResult(new APIData(), json);
        Assert.Equal((true, false), (result.IsError, result.IsSuccess));
    }
}
