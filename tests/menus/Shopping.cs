/*
 * Adds shop steps to TestDevice for the tests that buy things. Shop has to start in the menu, and
 * LeaveShop returns there, so calls can be chained with other menu clicks.
 */
using Dorvane.State;

namespace Dorvane.Tests;

internal static class Shopping
{
    extension(TestDevice device)
    {
        /// <summary>From the menu into the shop, and then the given clicks.</summary>
        public void Shop(params string[] clicks)
        {
            device.Click("ShopButton");
            device.RunUntilScene(Constants.StoreScreen);
            Array.ForEach(clicks, device.Click);
        }

        public void LeaveShop()
        {
            device.Click("BackButton");
            device.RunUntilScene(Constants.MenuScreen);
        }

        // Reads the file afresh rather than the game's copy in memory, so it shows only what has
        // been saved, and throws if the file is missing.
        public PurchasableItems CatalogueFile() =>
            PurchasableItems.Parse(File.ReadAllText(Path.Combine(device.DataPath, ShopCatalogue.FileName)));
    }
}
