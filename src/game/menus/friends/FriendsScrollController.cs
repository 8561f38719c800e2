/*
 * Holds the fetched friends in actualList and those that match the search in shown. GetFriends
 * replaces the first, and ValueChangeCheck derives the second, chooses the notice and reloads the
 * scroller, which reads its rows back through IListSource. After a change to actualList, whyNone
 * or the search text, ValueChangeCheck must run, or the screen keeps the old rows and notice.
 */
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The host's list of friends, with its search field. Whenever it has no row to show, it says why.</summary>
public sealed class FriendsScrollController : Box, IListSource<SocialFriendData>
{
    private const float Width = 660;
    private const float RowWidth = Width - 64;

    private readonly Ui ui;
    private readonly SocialHolder social;
    private readonly FriendChallenges challenges;
    private readonly RecyclingList<SocialFriendData> scroller;
    private readonly TextInput searchInputField;
    private readonly Button refreshButton;
    private readonly Node notice;
    private readonly LocalizedText noticeText;
    private List<SocialFriend> actualList = [];
    private List<SocialFriend> shown = [];
    /// <summary>
    /// The text key used while actualList is empty. If friends are known but none match the search,
    /// the notice has a key of its own.
    /// </summary>
    private string whyNone = "Loading";

    public FriendsScrollController(Ui ui, SocialHolder social, FriendChallenges challenges, float height) : base(Theme.Panel)
    {
        (this.ui, this.social, this.challenges) = (ui, social, challenges);
        this.Sized(Width, height);
        searchInputField = Add(Ui.Input("FriendSearchInput", 20, ui.Keyed("SearchFriends")));
        searchInputField.Sized(RowWidth - 68, 54).Pinned(Anchors.TopLeft, 32, -20).Changed += _ => ValueChangeCheck();
        refreshButton = Add(ui.IconButton("RefreshFriendsButton", "Refresh", GetFriends, 54).Pinned(Anchors.TopRight, -32, -20));
        // The list receives this object before the constructor ends; shown is already an empty
        // list by then, so a row count of 0 can be given.
        scroller = Add(new RecyclingList<SocialFriendData>("FriendsList", this));
        scroller.Sized(Width - 32, height - 100).Pinned(Anchors.Bottom, 0, 14);
        noticeText = ui.Blank().Sized(RowWidth - 30, 150);
        notice = Add(Stack.Column(8, ui.Image("Menu/Friends", 240, 180), noticeText).At(0, -36));
    }

    /// <summary>The social network has answered that there is nobody to list.</summary>
    public event Action? FoundNobody;

    int IListSource<SocialFriendData>.RowCount => shown.Count;

    /// <summary>
    /// The refresh button stays off until the answer comes, so it cannot start a second request
    /// meanwhile. Friends from an earlier answer remain listed, and the loading notice appears only
    /// if there are none.
    /// </summary>
    public void GetFriends()
    {
        (refreshButton.Interactable, whyNone) = (false, "Loading");
        ValueChangeCheck();
        social.GetFriends(answer =>
        {
            refreshButton.Interactable = true;
            // An answer without a value keeps the previous friends, so a failed refresh does not
            // empty the list, while an empty answer does replace them. Sorting ignores case, which
            // puts "anna" before "Bert".
            actualList = [.. (answer.Value ?? actualList).OrderBy(friend => friend.Name, StringComparer.InvariantCultureIgnoreCase)];
            whyNone = answer.Failure switch
            {
                SocialFailure.None => "NoFriendsYet",
                SocialFailure.Unauthorised => "FriendsLoginEnded",
                _ => "FriendsUnreachable",
            };
            ValueChangeCheck();
            // Matches an empty list but not null, so a failed request does not report that nobody
            // was found.
            if (answer.Value is [])
            {
                FoundNobody?.Invoke();
            }
        });
    }

    float IListSource<SocialFriendData>.RowHeight(int index) => SocialFriendData.Height;

    SocialFriendData IListSource<SocialFriendData>.CreateRow() => new(ui, social, challenges, RowWidth);

    /// <summary>
    /// Rows are reused for other friends while scrolling, so whatever depends on the index has to
    /// be set again here.
    /// </summary>
    void IListSource<SocialFriendData>.Bind(SocialFriendData row, int index)
    {
        row.Name = $"Cell {index}";
        row.SetData(shown[index]);
    }

    private void ValueChangeCheck()
    {
        // Matches from the start of the name: "An" finds "Anna" but not "Joanna". An empty field
        // matches all names, which brings the full list back.
        shown = actualList.FindAll(friend => friend.Name.StartsWith(searchInputField.Text, StringComparison.Ordinal));
        (notice.Visible, noticeText.Key) = (shown.Count == 0, actualList.Count == 0 ? whyNone : "NoFriendMatches");
        scroller.Reload();
    }
}
