/*
 * Checks the limits on social logins: failures from one address, failures on one name, new
 * accounts from one address, and the queue in front of the passphrase hash. The first three run
 * over HTTP, with loopback addresses standing for separate machines and Wait moving the clock past
 * a limit. The last uses HashQueue directly, because it needs jobs that stay blocked until the
 * test lets them go.
 */
using System.Collections.Concurrent;
using System.Net;
using Dorvane.Server;

namespace Dorvane.Tests;

/// <summary>A modified game that guesses passphrases, and the honest players beside it.</summary>
public sealed class LoginLimitTests : WebFixture
{
    private const string Guesser = "127.0.0.66";

    [Fact]
    public async Task A_crowd_of_wrong_passphrases_from_one_address_is_cut_off_and_the_owner_elsewhere_still_gets_in()
    {
        string[] names = ["Asha", "Ravi", "Mohan"];
        // A first login creates the account, so these must exist before they can be guessed at.
        // Lata is left out of the crowd, so her name has no failures when she is tried at the end.
        foreach (var name in (string[])[.. names, "Lata"])
        {
            await SocialLogin(name);
        }

        // Sent together, 24 guesses give each name 8, well below the 30 that lock a name in the
        // next test. Only the address limit can explain 10 being checked and 14 cut off.
        var guesses = await Task.WhenAll(Enumerable.Range(0, 24).Select(i => SocialLogin(names[i % 3], $"guess {i}", from: Guesser)));

        Assert.Equal(10, guesses.Count(guess => guess.Status == HttpStatusCode.Unauthorized));
        var cutOff = guesses.Where(guess => guess.Status == HttpStatusCode.TooManyRequests).ToList();
        Assert.Equal(14, cutOff.Count);
        Assert.All(cutOff, reply =>
        {
            Assert.Matches(@"^Too many logins have failed\. Try again in \d+ s\.$", reply["error"]);
            // The wait in the header and the one in the body must agree.
            Assert.Equal(reply.RetryAfter, TimeSpan.FromSeconds(reply.Json["retryAfter"]!.GetValue<int>()));
        });

        // Even the right passphrase is turned away here, so a guesser cannot learn that it was
        // right.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await SocialLogin("Asha", from: Guesser)).Status);
        Assert.Equal(HttpStatusCode.OK, (await SocialLogin("Asha")).Status);
        Assert.Equal(HttpStatusCode.OK, (await SocialLogin("Ravi", from: "127.0.0.67")).Status);

        // The address's wait is enough for one more try, and no more.
        Wait(TimeSpan.FromSeconds(30));
        Assert.Equal(HttpStatusCode.Unauthorized, (await SocialLogin("Lata", "one more guess", from: Guesser)).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await SocialLogin("Lata", "and another", from: Guesser)).Status);
    }

    [Fact]
    public async Task Guesses_at_one_name_from_many_addresses_lock_it_for_a_minute_but_no_other_name()
    {
        await SocialLogin("Asha");
        string[] addresses = [.. Enumerable.Range(10, 7).Select(host => $"127.0.1.{host}")];
        // Seven addresses with 5 guesses each stay below the 10 an address may fail, yet make 35
        // for the name: 30 are checked and 5 turned away.
        var guesses = await Task.WhenAll(addresses.SelectMany(from => Enumerable.Range(0, 5).Select(i => SocialLogin("Asha", $"guess {i}", from: from))));

        Assert.Equal(30, guesses.Count(guess => guess.Status == HttpStatusCode.Unauthorized));
        Assert.Equal(5, guesses.Count(guess => guess.Status == HttpStatusCode.TooManyRequests));
        // The lock holds for the owner too, even from an address that has not failed.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await SocialLogin("Asha")).Status);
        Assert.Equal(HttpStatusCode.OK, (await SocialLogin("Ravi", from: addresses[0])).Status);

        Wait(TimeSpan.FromMinutes(1));
        Assert.Equal(HttpStatusCode.OK, (await SocialLogin("Asha")).Status);
    }

    [Fact]
    public async Task New_accounts_from_one_address_run_dry_while_logins_to_them_go_on()
    {
        List<Reply> made = [];
        for (var i = 0; i < 22; i++)
        {
            made.Add(await SocialLogin($"Newcomer {i}", from: Guesser));
        }

        Assert.Equal(20, made.Count(login => login.Status == HttpStatusCode.OK));
        Assert.All(made.Where(login => login.Status != HttpStatusCode.OK), login => Assert.Equal(HttpStatusCode.TooManyRequests, login.Status));
        // Takes a name that was really created, then logs in from the address that has run dry:
        // only creation is limited.
        var existing = made.First(login => login.Status == HttpStatusCode.OK)["name"];
        Assert.Equal(HttpStatusCode.OK, (await SocialLogin(existing, from: Guesser)).Status);
        Assert.Equal(HttpStatusCode.OK, (await SocialLogin("Someone else")).Status);
    }

    [Fact]
    public async Task A_full_hash_queue_turns_a_login_away_at_once_and_those_in_it_wait_their_turn()
    {
        // One job running and two waiting fill the queue, so a fourth has no place.
        var queue = new HashQueue(workers: 1, waiting: 2);
        using var release = new ManualResetEventSlim();
        var done = new ConcurrentQueue<int>();
        int Hash(int login)
        {
            release.Wait();
            done.Enqueue(login);
            return login;
        }

        // The first job blocks on the event, which keeps all three places taken until release is
        // set.
        Task<int>[] inQueue = [queue.Run(() => Hash(0)), queue.Run(() => Hash(1)), queue.Run(() => Hash(2))];
        try
        {
            var turnedAway = await Assert.ThrowsAnyAsync<Exception>(() => queue.Run(() => Hash(3)));
            Assert.Matches(@"^The server is busy with other logins\. Try again in \d+ s\.$", turnedAway.Message);
            // None has finished, so the fourth was refused at once and did not wait for a place.
            Assert.All(inQueue, login => Assert.False(login.IsCompleted));
        }
        finally
        {
            // Runs even when an assertion fails, so that no worker stays blocked.
            release.Set();
        }

        int[] answers = await Task.WhenAll(inQueue);
        Assert.Equal([0, 1, 2], answers);
        Assert.Equal([0, 1, 2], done.ToArray());
        // Finished jobs give their places back, so the queue accepts work again.
        Assert.Equal(4, await queue.Run(() => 4));
    }
}
