/*
 * Leads each menu press through its checks and then on to the exits. An online entry waits for the
 * connection first; then a solo or online table needs a registered player and a friends' table a
 * social login, and the coins are compared last. A check that fails shows its own prompt and drops
 * the request, so nothing resumes by itself afterwards. Coins are only compared here, not taken.
 */
using Dorvane.Bettings;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>What stands between a button and a table: the connection, the registration and the fee.</summary>
public sealed class EntryGates(
    TableSettings fees,
    PlayerPrefsManager prefs,
    SocialNetwork social,
    ConnectivityWatch connection,
    Registration registration,
    MenuExits exits,
    EntryGates.Prompts prompts)
{
    /// <summary>What the gates say to a player whom they stop, or ask of one whom they pass.</summary>
    public sealed record Prompts(
        IMessageBox MessageBox, LocalizationManager Texts, InsufficientCoinsBox InsufficientCoins, SocialOptionsPopup SocialOptions);

    /// <summary>
    /// A guest registration fails this even while the network session is logged in, so being logged
    /// in is not enough for a friends' table.
    /// </summary>
    private bool HasSocialLogin =>
        social.IsLoggedIn && prefs.IsPlayerRegistered && !prefs.IsPlayerRegisteredAsGuest && prefs.LoginTypeStatus != LoginType.GUEST;

    private int gameEntryCoins => fees.EntryFee;

    public void OnSinglePlayerButtonClicked() => Enter(isMultiplayer: false, gameEntryCoins, Constants.MAX_PLAYERS);

    public void OnTwoPlayersModeButtonClicked(bool isRejoin = false) => EnterOnline(gameEntryCoins, seats: 2, isRejoin);

    public void OnMultiplayerButtonClicked(bool isRejoin = false) => EnterOnline(gameEntryCoins, Constants.MAX_PLAYERS, isRejoin);

    /// <summary>
    /// The coins to own and the fee are separate settings. With 500 needed and a fee of 0, a player
    /// holding 300 is stopped with isFee false, so the box speaks of coins needed and not of an
    /// entry fee.
    /// </summary>
    public void OnPlayWithFriendsClicked() =>
        connection.WhenAvailable(() =>
            EnterWithFriends(fees.FriendsCoinsNeeded, prompts.SocialOptions.Open, isFee: fees.FriendsFee == fees.FriendsCoinsNeeded));

    /// <summary>
    /// Checks nothing itself, and passes on the fee, not the coins that OnPlayWithFriendsClicked
    /// asks for.
    /// </summary>
    public void StartSocialGame(int seats) => exits.StartSocialGame(fees.FriendsFee, seats);

    public void OnCellClicked(BettingScreenData row)
    {
        // A row brings its own price and seats, so the fees in the settings play no part. A
        // friends' row goes straight to its table, without the social options.
        if (row.IsPlayWithFriends)
        {
            connection.WhenVerified(() => EnterWithFriends(row.CoinsRequiredToPlay, () => exits.StartGame(row)));
        }
        else
        {
            EnterOnline(row.CoinsRequiredToPlay, row.NumberOfPlayers);
        }
    }

    private void EnterOnline(int fee, int seats, bool isRejoin = false) =>
        connection.WhenVerified(() => Enter(isMultiplayer: true, fee, seats, isRejoin));

    /// <summary>
    /// A rejoin skips only the coin check: a player with 0 coins gets back in, but an unregistered
    /// one is still asked to register.
    /// </summary>
    private void Enter(bool isMultiplayer, int fee, int seats, bool isRejoin = false)
    {
        if (!prefs.IsPlayerRegistered)
        {
            AskToRegister();
        }
        else if (isRejoin || CheckCoins(fee))
        {
            exits.LoadGameScene(isMultiplayer, fee, seats);
        }
    }

    private void EnterWithFriends(int fee, Action enter, bool isFee = true)
    {
        if (!HasSocialLogin)
        {
            registration.CheckLoginWithSocial(LoginScreenType.Social);
        }
        else if (CheckCoins(fee, isFee))
        {
            enter();
        }
    }

    /// <summary>True when the player can pay; otherwise says so.</summary>
    private bool CheckCoins(int fee, bool isFee = true)
    {
        if (prefs.Coins < fee)
        {
            prompts.InsufficientCoins.Show(fee, isFee);
        }

        // A balance equal to the fee is enough: 500 coins pass a fee of 500.
        return prefs.Coins >= fee;
    }

    private void AskToRegister() => prompts.MessageBox.Ask(
        prompts.Texts.GetLocalizedValue("RegistrationRequired"),
        prompts.Texts.GetLocalizedValue("RegistrationRequiredMessage"),
        onYes: () => registration.CheckLoginWithSocial(LoginScreenType.SocialAndGuest));
}
