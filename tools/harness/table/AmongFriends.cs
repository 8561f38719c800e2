using Dorvane.Menus;
using Dorvane.State;

namespace Dorvane.Harness;

/// <summary>Hosts a private table, challenges friends to it and answers them, by clicks.</summary>
public static class AmongFriends
{
    extension(TestWorld world)
    {
        /// <summary>A player with an account, at the menu.</summary>
        public TestDevice AddMember(string name, int coins = 1000, bool hindi = false, GameSettings? settings = null)
        {
            var avatar = world.Devices.Count % 6;
            return TestDevice
                .Registered(coins, hindi, name, world: world, settings: settings, prepare: prefs => prefs.SelectedAvatarIndex = avatar)
                .LoggedIn();
        }
    }

    extension(TestDevice device)
    {
        public bool IsGathering => device.IsSeated && device.Shows("FriendsScreen");

        public TestDevice Hosting(int seats)
        {
            device.Click("PlayWithFriendsButton");
            device.Click(seats == 2 ? "TwoFriendsButton" : "FourFriendsButton");
            device.RunUntil(() => device.IsGathering && !device.App.Loading.Visible);
            return device;
        }

        public SocialFriendData RowOf(TestDevice friend) =>
            device.Shown().OfType<SocialFriendData>().Single(row => row.ID == friend.Prefs.PlayerSocialID);

        /// <summary>The row's button, unless it is hidden.</summary>
        public Button? ChallengeButtonOf(TestDevice friend) => device.RowOf(friend).ShownSubtree().OfType<Button>().SingleOrDefault();

        public void Challenge(TestDevice friend) => device.Click(device.ChallengeButtonOf(friend)!);

        /// <summary>Waits for the message box and presses one of its buttons.</summary>
        public void Answer(string button)
        {
            device.RunUntil(() => device.App.MessageBox.IsOpen);
            device.Click(button);
            device.Run(seconds: 0.5);
        }

        public void Seat(TestDevice friend)
        {
            device.Challenge(friend);
            friend.Answer("YesButton");
            device.RunUntil(() => friend.IsGathering && !friend.App.Loading.Visible);
        }
    }
}
