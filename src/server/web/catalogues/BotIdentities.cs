/*
 * Deals computer players one at a time and finds the picture that goes with a name. A fixed list
 * pairs sixty names with six portraits. Each instance shuffles its own copy once, when
 * constructed, and then walks round it by a counter, while the lookup by name reads the fixed list
 * and needs no instance.
 */
using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>Names and faces for computer players, dealt round a shuffled list so that one table meets no repeats.</summary>
internal sealed class BotIdentities
{
    /// <summary>
    /// Keep the names distinct, ignoring case: the lookup takes the first match, so a second bearer
    /// would get the wrong face.
    /// </summary>
    private static readonly IReadOnlyList<Identity> All =
    [
        .. Named(Portrait.Boy, "Aarav Vihaan Ishaan Kabir Reyansh Dhruv Ayaan Yash Krish Neel"),
        .. Named(Portrait.Girl, "Anaya Diya Myra Saanvi Kiara Pari Tara Navya Riya Zoya"),
        .. Named(Portrait.Gentleman, "Harjit Baldev Gurdeep Jaswant Kuldeep Manjit Ranjit Sukhdev Amarjit Dalbir"),
        .. Named(Portrait.Lady, "Kamala Savitri Shanti Usha Lata Sarla Pushpa Nirmala Leela Sudha"),
        .. Named(Portrait.YoungMan, "Rohan Arjun Vikram Karan Nikhil Imran Sameer Varun Rahul Farhan"),
        .. Named(Portrait.YoungWoman, "Priya Neha Kavya Meera Anjali Pooja Sneha Ayesha Divya Nisha"),
    ];

    private readonly Identity[] order = [.. All];
    private uint dealt;

    public BotIdentities(Random random) => random.Shuffle(order);

    public static BotImageAnswer ImageOf(BotImageRequest request, Uri host) =>
        All.FirstOrDefault(bot => bot.Name.Equals(request.BotName, StringComparison.OrdinalIgnoreCase)) is { } known
            ? new BotImageAnswer(Portraits.Link(known.Portrait, host))
            : throw Refusal.NotFound("There is no such name.");

    public BotIdentityList Next(Uri host)
    {
        // The counter rises before use, so the first call deals order[1] and the sixtieth
        // order[0]. The atomic step gives simultaneous callers different places, and being
        // unsigned it wraps to 0, not to a negative index.
        var bot = order[Interlocked.Increment(ref dealt) % order.Length];
        return new BotIdentityList([new BotIdentityEntry(bot.Name, Portraits.Link(bot.Portrait, host))]);
    }

    private static IEnumerable<Identity> Named(Portrait portrait, string names) =>
        names.Split(' ').Select(name => new Identity(name, portrait));

    private sealed record Identity(string Name, Portrait Portrait);
}
