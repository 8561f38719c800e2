using Dorvane.Match;
using Dorvane.Protocol;
using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.Multiplayer;

/// <summary>Gives the people who have chosen no avatar their picture from the social network, or the first avatar if none comes.</summary>
public sealed class SocialPictures : Node
{
    private const float TimeoutSeconds = 3;

    private readonly OnlineSession session;
    private readonly ServerLink server;
    private readonly Picture fallback;

    // By player id, since the seat records are made anew on every entry to the room.
    private readonly Dictionary<string, Picture?> pictures = [];

    public SocialPictures(OnlineSession session, ServerLink server, TableParts table) : base("SocialPictures")
    {
        (this.session, this.server, fallback) = (session, server, table.Kit.Pictures.Avatar(0));
        pictures[table.Prefs.PlayerID] = table.HandOff.PlayerSprite ?? fallback;
        session.Entered += Review;
        session.Changed += Review;
    }

    private void Review()
    {
        foreach (var person in session.State.Seats.OfType<Player>().Where(person => person.Sprite is null))
        {
            if (pictures.TryAdd(person.ID, null))
            {
                Fetch(person);
            }

            person.Sprite = pictures[person.ID];
        }
    }

    private void Fetch(Player person) => server.GetPicture(
        this,
        SocialPaths.PictureOf(person.PlayerInfo.SocialID ?? ""),
        picture =>
        {
            pictures[person.ID] = picture ?? fallback;
            Review();
            session.OnSeatsChanged();
        },
        TimeoutSeconds);
}
