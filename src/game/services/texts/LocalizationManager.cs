using System.Globalization;
using Localization;

namespace Dorvane.Services;

/// <summary>The interface language and its table of texts. It starts in English.</summary>
public sealed class LocalizationManager
{
    private readonly AssetLoader assets;
    private readonly PlayerPrefsManager prefs;
    private readonly HindiEncoding encoding;
    private readonly Dictionary<string, string> texts = [];
    private bool isReady;

    public LocalizationManager(AssetLoader assets, PlayerPrefsManager prefs, HindiEncoding encoding = HindiEncoding.Unicode)
    {
        this.assets = assets;
        this.prefs = prefs;
        this.encoding = encoding;
        LoadLocalizedText();
    }

    /// <summary>A key was asked for that the table lacks. A player only sees an empty text.</summary>
    public event Action<string>? KeyMissed;

    /// <summary>Raised once the flag and the table are those of the new language.</summary>
    public Signal changeLangEvent { get; } = new();

    public bool IsHindiMode { get; private set; }

    /// <summary>The key's text, ready for the current font; empty for a key that the table lacks.</summary>
    public string GetLocalizedValue(string key) =>
        IsHindiMode && encoding == HindiEncoding.Legacy ? Localization.Utility.ConvertToChanakya(InUnicode(key)) : InUnicode(key);

    /// <summary>For a text that leaves the game: no other program can read a legacy font's codes.</summary>
    public string InUnicode(string key)
    {
        if (texts.TryGetValue(key, out var text))
        {
            return text;
        }

        KeyMissed?.Invoke(key);
        return "";
    }

    /// <summary>The literal in English; in Hindi, the key's text.</summary>
    public string Pick(string english, string hindiKey) => IsHindiMode ? GetLocalizedValue(hindiKey) : english;

    /// <summary>Changes the language at once. Storing the choice is left to the screen that confirms it.</summary>
    public void SwitchTo(bool hindi)
    {
        IsHindiMode = hindi;
        LoadLocalizedText();
        changeLangEvent.Raise();
    }

    /// <summary>Each new scene returns to the stored language, except on the very first start, when none has been chosen.</summary>
    public void OnLevelLoad()
    {
        if (!prefs.IsFirstTime)
        {
            SwitchTo(prefs.ISHindiMode);
        }
    }

    /// <summary>English on an English system and Hindi on any other.</summary>
    public void SetLanguage(CultureInfo systemLanguage) => SwitchTo(hindi: systemLanguage.TwoLetterISOLanguageName != "en");

    /// <summary>Replaces the table with the current language's file, up to the first key that the file repeats.</summary>
    public void LoadLocalizedText()
    {
        var file = LocalizationData.Parse(assets.Text(IsHindiMode ? "Hindi.json" : "English.json"));
        texts.Clear();
        isReady = file.Items.All(item => texts.TryAdd(item.Key, item.Value));
    }

    /// <summary>Whether the table holds the whole of its file.</summary>
    public bool GetIsReady() => isReady;

    /// <summary>Adds a key unless the table holds it. Changes to the table last until it is next loaded.</summary>
    public void AddKey(string key, string newValue) => texts.TryAdd(key, newValue);

    /// <summary>Replaces the text of a key, if the table holds it.</summary>
    public void ResetKey(string key, string newValue)
    {
        if (texts.ContainsKey(key))
        {
            texts[key] = newValue;
        }
    }

    public void ResetKey(string key, string forHindiValue, string forEnglishValue) =>
        ResetKey(key, IsHindiMode ? forHindiValue : forEnglishValue);
}
