using System.Globalization;

namespace Dorvane.State;

/// <summary>One entry of the shop catalogue.</summary>
public sealed class Item(string name, float price, bool isPurchased)
{
    public string Name { get; set; } = name;

    public float Price { get; set; } = price;

    public bool IsPurchased { get; set; } = isPurchased;

    /// <summary>The coins that buying it takes: the price without its fraction.</summary>
    public int Cost => (int)Price;

    public string PriceText => Price.ToString(CultureInfo.InvariantCulture);

    /// <summary>What a store would write on the button of an item that has no price in money; no item has one.</summary>
    public static string GetCurrency(string itemId) => "Buy";

    public override string ToString() => $"[Item: Name={Name}, Price={PriceText}, IsPurchased={IsPurchased}] \n";
}

/// <summary>Orders items by price, the cheapest first.</summary>
public sealed class ListSorting : IComparer<Item>
{
    public int Compare(Item? x, Item? y) => Nullable.Compare(x?.Price, y?.Price);
}
