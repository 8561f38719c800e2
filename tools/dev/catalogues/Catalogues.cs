/*
 * Builds the chat and shop catalogues from the language files and writes them to the assets' text
 * folder. The English chat is built before the texts switch to Hindi, because the shop's prices go
 * by English titles.
 */
using Dorvane.Services;
using Dorvane.State;
using Dorvane.TableUi;

namespace Dorvane.Dev;

/// <summary>Writes the three packaged XML documents.</summary>
public static class Catalogues
{
    public static void SaveToXmlInResources(string assetsFolder)
    {
        using var scratch = new TempFolder();
        var texts = new LocalizationManager(new AssetLoader(assetsFolder), new PlayerPrefsManager(scratch.Open()));
        var english = ChatTest.Build(texts);
        Write(ChatReader.FileName(hindi: false), english.ToXml());
        Write(ShopCatalogue.FileName, TestPurchase.Build(english).ToXml());
        texts.SwitchTo(hindi: true);
        Write(ChatReader.FileName(hindi: true), ChatTest.Build(texts).ToXml());

        void Write(string file, string xml) => File.WriteAllText(Path.Combine(assetsFolder, "text", file), xml);
    }
}
