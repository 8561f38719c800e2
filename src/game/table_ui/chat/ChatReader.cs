using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Reads the packaged chat catalogue of the current language.</summary>
public static class ChatReader
{
    public static string FileName(bool hindi) => hindi ? "ChatHindi.xml" : "Chat.xml";

    public static Chat ReadFromXml(AssetLoader assets, LocalizationManager texts) => Chat.Parse(assets.Text(FileName(texts.IsHindiMode)));
}
