/*
 * Builds the nodes that InitializeChat stacks into its list: lines to tap, titles of owned packs,
 * titles with an unlock button, and a notice for when nothing is owned. Rows only pass taps on to
 * the callbacks they are given and keep no state.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Makes the rows of the chat panel's list, all of one height.</summary>
internal sealed class ChatRows(Ui ui)
{
    /// <summary>
    /// InitializeChat multiplies this by the number of rows above a pack to find its scroll offset,
    /// so each row placed above an owned title must keep this height.
    /// </summary>
    public const float Height = 55;

    private const float Width = InitializeChat.Width - 20;

    private static readonly TextStyle PackName = Theme.Strong.Left with { Size = 24 };

    public static Node Line(string name, string text, Action<string> send) => Row(
        new Button(name, () => send(text), Theme.Row.Skins).Sized(Width, Height - 6)
            .With(new Label(text, Theme.Body.Left).Stretched(16, 2)));

    public static Node OwnedTitle(string name) => Row(new Label(name, PackName.In(Theme.OwnedPack)).Sized(Width - 12, 40).At(0, -4));

    public Node TitleForSale(string name, int index, Item item, Action unlock) => Row(
        ui.Icon("Lock", 22, Theme.LockedPack).Pinned(Anchors.Left, 4, 0),
        new Label(name, PackName.In(Theme.LockedPack)).Sized(Width - 160, 40).Pinned(Anchors.Left, 34, 0),
        new Button($"UnlockChatPack{index}", unlock, Theme.Secondary.Skins).Sized(116, 44).Pinned(Anchors.Right)
            .With(ui.Coins(new Label(item.PriceText, Theme.Amount with { Size = 21 }), coinSize: 24)));

    /// <summary>
    /// Three rows tall, which doesn't upset the scroll sums because it is the only thing in the
    /// list when shown.
    /// </summary>
    public Node NothingOwned() => ui.Phrase(
        () => ui.Texts.Pick("You must purchase some chat packs from store", "NoChatPacks"),
        Theme.Body with { FromTop = true }).Sized(Width, 3 * Height);

    private static Node Row(params ReadOnlySpan<Node> parts) => new Node().Sized(Width, Height).With(parts);
}
