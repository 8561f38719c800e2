namespace Dorvane.Services;

/// <summary>A label that follows the language, in its text and its font. With neither a key nor a composer it keeps its text.</summary>
public sealed class LocalizedText : Label
{
    private readonly LocalizationManager texts;
    private readonly string? hindiFont;

    public LocalizedText(LocalizationManager texts, string? hindiFont, TextStyle style) : base("", style)
    {
        (this.texts, this.hindiFont) = (texts, hindiFont);
        Woke += () => texts.changeLangEvent.Subscribe(this, ChangeText);
        Woke += ChangeText;
    }

    /// <summary>The language files are the game's own, so their tags are read.</summary>
    public string Key
    {
        get;
        set
        {
            field = value;
            ChangeText();
        }
    } = "";

    public Func<RichText>? Compose { get; init; }

    public void UpdateKeyValue(string key) => Key = key;

    /// <summary>In Hindi, takes a size of its own; in English nothing changes.</summary>
    public void ConvertToHindi(float fontSize)
    {
        if (texts.IsHindiMode)
        {
            Style = Style with { Size = fontSize };
            ChangeText();
        }
    }

    /// <summary>Brings the text up to date, also after something that its composer reads has changed.</summary>
    public void ChangeText()
    {
        Font = texts.IsHindiMode ? hindiFont : null;
        if (Compose is not null)
        {
            Rich = Compose();
        }
        else if (Key.Length > 0)
        {
            Rich = RichText.Parse(texts.GetLocalizedValue(Key));
        }
    }
}
