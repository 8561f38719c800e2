namespace Dorvane.Services;

/// <summary>Makes widgets in the game's look and language. Views place them with <c>At</c>, <c>Sized</c> and <c>Pinned</c>.</summary>
/// <param name="hindiFont">The family for translated texts in Hindi; null leaves it to the usual ones.</param>
public sealed class Ui(AssetLoader assets, LocalizationManager texts, string? hindiFont = null)
{
    public AssetLoader Assets => assets;

    public LocalizationManager Texts => texts;

    /// <summary>Stands in for a player whose picture is missing or still on its way.</summary>
    public Picture UnknownAvatar => assets.Picture("Avatars/Unknown");

    /// <summary>A label with the key's text, in whichever language is current.</summary>
    public LocalizedText Keyed(string key, TextStyle? style = null) => new(texts, hindiFont, style ?? Theme.Body) { Key = key };

    /// <summary>A label whose text is composed again whenever the language changes.</summary>
    public LocalizedText Phrase(Func<RichText> compose, TextStyle? style = null) =>
        new(texts, hindiFont, style ?? Theme.Body) { Compose = compose };

    /// <summary>A label that code fills with translated texts. Names and numbers go in a plain <see cref="Label"/>.</summary>
    public LocalizedText Blank(TextStyle? style = null) => Keyed("", style);

    public Image Image(string path, float width, float height) => new Image(assets.Picture(path)).Sized(width, height);

    public Image Icon(string icon, float size = 28, Color? color = null) => Image($"Icons/{icon}", size, size).Tinted(color ?? Theme.Ivory);

    /// <summary>A picture that covers the whole window, whatever its shape.</summary>
    public Image Backdrop(string path) => new(assets.Picture(path), ImageFit.Cover) { FillsWindow = true };

    /// <summary>A button with a caption and perhaps an icon; 220 units wide unless sized.</summary>
    public CaptionButton Button(string name, Label caption, Action? onClick, ButtonStyle? style = null, string? icon = null) =>
        new CaptionButton(name, onClick, style ?? Theme.Secondary, caption, icon is null ? null : Icon(icon))
            .Sized(220, Theme.ButtonHeight);

    public Button IconButton(string name, string icon, Action onClick, float size = Theme.IconButtonSize) =>
        new Button(name, onClick, Theme.Round.Skins).Sized(size).With(Icon(icon, size * 0.52f));

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch(string name, bool isOn = false)
    {
        const float Travel = 17;
        var toggle = new Toggle(name, Theme.SwitchOff.Skins, Theme.SwitchOn.Skins).Sized(76, 42);
        var knob = toggle.Add(new Box(Theme.Knob).Sized(32).At(-Travel, 0));
        toggle.LookChanged += on => knob.At(on ? Travel : -Travel, 0);
        toggle.SetSilently(isOn);
        return toggle;
    }

    /// <summary>One of a row of tabs; add them to a <see cref="ToggleGroup"/>.</summary>
    public Toggle Tab(string name, Label caption, string? icon = null)
    {
        var tab = new Toggle(name, Theme.Secondary.Skins, Theme.Primary.Skins).Sized(200, 52);
        var face = tab.Add(new ButtonFace(caption, icon is null ? null : Icon(icon, 26), Theme.Secondary.Ink));
        tab.LookChanged += on => face.Tint = (on ? Theme.Primary : Theme.Secondary).Ink;
        return tab;
    }

    public static TextInput Input(string name, int maxLength, Label? placeholder = null)
    {
        var input = new TextInput(name, Theme.Input) { MaxLength = maxLength }.Sized(420, Theme.ButtonHeight);
        if (placeholder is not null)
        {
            placeholder.Style = Theme.Body.Left.In(Theme.Mist.Faded(0.6f));
            input.Placeholder = input.Add(placeholder.Stretched(20, 4));
        }

        return input;
    }

    /// <summary>The ribbon across the top of an end screen.</summary>
    public Image Ribbon(Label headline)
    {
        headline.Style = Theme.Title.In(Theme.Ivory);
        return Image("Props/Ribbon", 520, 110).With(headline.Sized(380, 52).At(0, 13));
    }

    /// <summary>A coin beside an amount.</summary>
    public Stack Coins(Label amount, float coinSize = 30) => Stack.Row(8, Image("Props/Coin", coinSize, coinSize), amount);
}
