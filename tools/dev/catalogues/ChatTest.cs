/*
 * Turns a fixed table of text keys into a chat catalogue in whichever language the given texts
 * speak at the time. The first key of a row gives the pack's title and the others its lines. Pack
 * and line numbers come from places in the table alone, so the catalogues of two languages match
 * number for number.
 */
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Dev;

/// <summary>Authors the chat catalogue from the language files.</summary>
public static class ChatTest
{
    // The keys of each pack's title and lines. What is no key stands as it is in every language.
    // Players own packs by position, so a new pack goes at the end.
    private static readonly string[][] ListOfMessages =
    [
        ["Basic", "Hello", "HeyWhatsUp", "Howzu", "Hi", "IamDoingWell", "IamFineYouTell"],
        ["Motivational", "NeverGiveUp", "YouCanDoIt", "YouPlayLikePro", "YouCanWinNow", "YouAreGreat"],
        ["Cheering", "KeepItGoing", "GoOpponent", "Fabulastic", "YouAreAwesome", "HellYeah", "ThatWasBest"],
        ["Break", "BeBackInSec", "Need5MinBreak", "RightBackIn2", "GotToGo"],
        ["Acronyms", "OMG", "LOL", "ROFL", "ASAP"],
        ["Laugh", "Haha", "HeHe", "Boo", "SoFunny"],
        ["Love", "ILoveYou", "WillYouMarryMe", "DoYouLikeMe", "IMissYou", "IWantToBeYourFriend", "LetsGoOutTogether", "ILikeYou"],
        ["Censored", "%&&$*@#", "$%@#%&@$%", "@%$#&&#", "$&#&#%$%&", "&*%&%$#@"],
        ["Greetings", "Thanks", "Welcome", "GoodMorning", "GoodEvening", "GoodAfternoon", "GoodNight"],
        ["Talk", "Yes", "No", "IDontKnow", "MayBe", "OfCourse", "Definitely"],
        ["Fail", "ThatWasSilly", "IamUsuallyBetter", "SchoolboyError"],
        ["Competitive", "ItWasToughMatch", "WatchAndLearn", "LetsSeeWhatYouGot"],
        ["Impossible", "IamGoodLooking", "IamHot", "IPlayAsGoodAsILook", "LikeMyPicture", "IamOnRoll"],
        ["Aggressive", "GiveMeChance", "LetMeWin", "StopThatPlease", "GoHome", "IThinkYouShouldLeave", "IsThatYourBest"],
        ["Exclamation", "YouAreSoLucky", "ThatWasNotFair", "WhatCardYouThrow", "YouShouldGiveUp", "IWillGiveYouAChance"],
        ["Brag", "IamBest", "IamGoingToWin", "IWillStartPlayingNow", "SeeHowIPlay", "ThisIsHowItIsDone"],
    ];

    public static Chat Build(LocalizationManager texts)
    {
        var chat = new Chat();
        foreach (var (index, keys) in ListOfMessages.Index())
        {
            var pack = new Chat.ChatCategory(index, TextOf(keys[0]));
            foreach (var (id, key) in keys.Index().Skip(1))
            {
                pack.AddMessage(new Chat.ChatCategory.Message(id, TextOf(key)));
            }

            chat.AddCategory(pack);
        }

        return chat;

        // A key without a text, or with an empty one, stands for itself, so a misspelt key raises
        // no error and lands in the catalogue as written.
        string TextOf(string key) => texts.GetLocalizedValue(key) is { Length: > 0 } text ? text : key;
    }
}
