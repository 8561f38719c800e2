using System.Xml;

namespace Dorvane.State;

public enum PurchaseResult
{
    Bought,
    AlreadyOwned,
    InsufficientCoins,
}

/// <summary>
/// The catalogue file, and the one way to buy from it. Coins and catalogue are two files, which cannot be replaced together. So a
/// purchase leaves a receipt in the same write that takes the coins, and whatever has a receipt is owned, whatever became of the file.
/// </summary>
public sealed class ShopCatalogue(DataFolder folder, AssetLoader assets, PlayerPrefsManager prefs)
{
    public const string FileName = "Purchasable.xml";

    private static readonly ScreenType[] Tabs = Enum.GetValues<ScreenType>();

    /// <summary>Starts over from the packaged seed: nothing that was bought is owned any longer.</summary>
    public void WriteToPersistentDataPath()
    {
        prefs.Receipts = [];
        folder.Write(FileName, assets.Text(FileName));
    }

    /// <summary>
    /// Seeds the file unless it holds a catalogue already. A first start can follow lost preferences, and the file then holds the
    /// only record of what was bought.
    /// </summary>
    public void SeedUnlessStored()
    {
        if (ReadStored() is null)
        {
            WriteToPersistentDataPath();
        }
    }

    /// <summary>A copy of the caller's own. A missing file is seeded again; a damaged one is set aside first.</summary>
    public PurchasableItems LoadFromXml()
    {
        var stored = ReadStored();
        var seed = PurchasableItems.Parse(assets.Text(FileName));
        var items = stored ?? seed;
        var receipts = prefs.Receipts;
        foreach (var tab in Tabs)
        {
            // The game has pictures and texts for just the seed's entries.
            List<Item> entries = [.. seed[tab].Select((packaged, index) => items[tab].ElementAtOrDefault(index) ?? packaged)];
            items[tab].Clear();
            items[tab].AddRange(entries);
            foreach (var (index, item) in entries.Index())
            {
                item.IsPurchased |= receipts.Contains(Receipt(tab, index));
            }
        }

        if (stored is null)
        {
            SaveToXml(items);
        }

        return items;
    }

    /// <summary>Replaces the file in one step, with the selections that the preferences hold.</summary>
    public void SaveToXml(PurchasableItems items)
    {
        items.SelectedCardIndex = prefs.SelectedCardIndex;
        items.SelectedThemeIndex = prefs.SelectedThemeIndex;
        items.SelectedAvatarIndex = prefs.SelectedAvatarIndex;
        folder.Write(FileName, items.ToXml());
    }

    /// <summary>Pays for an entry and stores it as owned, both at once. What is owned already costs nothing.</summary>
    public PurchaseResult Buy(ScreenType tab, int index)
    {
        var items = LoadFromXml();
        var item = items[tab][index];
        if (item.IsPurchased)
        {
            return PurchaseResult.AlreadyOwned;
        }

        if (prefs.Coins < item.Cost)
        {
            return PurchaseResult.InsufficientCoins;
        }

        prefs.Together(() =>
        {
            prefs.UpdateProfile(profile => profile.Coins -= item.Cost);
            prefs.Receipts = [.. prefs.Receipts, Receipt(tab, index)];
        });
        item.IsPurchased = true;
        SaveToXml(items);
        return PurchaseResult.Bought;
    }

    private static string Receipt(ScreenType tab, int index) => $"{tab}:{index}";

    private PurchasableItems? ReadStored()
    {
        try
        {
            return folder.ReadText(FileName) is { } xml ? PurchasableItems.Parse(xml) : null;
        }
        catch (Exception error)
            when (error is XmlException or FormatException or OverflowException or IOException or UnauthorizedAccessException)
        {
            folder.SetAside(FileName);
            return null;
        }
    }
}
