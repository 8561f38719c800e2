/*
 * Keeps the chosen star count in one field, which decides both how the popup looks and where its
 * main button leads. Becoming enabled resets the count to zero, a star click sets it through
 * RateApp, and RateOrFeedBackButton acts on it. The saved AppRatingPrefs is the gate:
 * ShowRateUsPopUp opens the popup only while it is 0, and NeverAskForRateUs sets it to 1.
 */
namespace Dorvane.Services;

/// <summary>The rate-us popup: four or five stars lead to the store page, fewer to a feedback mail. Either way it asks no more.</summary>
public sealed class TYAppRater : Dialog
{
    private const int Stars = 5;
    /// <summary>
    /// The last count that leads to a mail: 3 stars captions the button Feedback, 4 captions it
    /// Rate us. RateApp and RateOrFeedBackButton both compare with it, so caption and action agree.
    /// </summary>
    private const int HighestFeedbackRating = 3;

    private readonly Ui ui;
    private readonly PlayerPrefsManager prefs;
    private readonly OutsideLinks links;
    private readonly IDevice device;
    private readonly Platfom platform;
    private readonly Image[] ratingStars;
    private readonly CaptionButton rateUs;
    private readonly LocalizedText caption;
    private int rating;

    public TYAppRater(Ui ui, PlayerPrefsManager prefs, OutsideLinks links, IDevice device, Platfom platform = Platfom.kPlatformGooglePlay)
        : base("RateUsPopup", 640, 440, ui.Keyed("RateUsTitle"))
    {
        (this.ui, this.prefs, this.links, this.device, this.platform) = (ui, prefs, links, device, platform);
        // The cross only closes and leaves AppRatingPrefs as it is, so the popup can be shown
        // again later.
        AddCloseButton(ui, "CloseRateUsButton");
        Panel.Add(ui.Keyed("FeedbackMakeGameBetter").Sized(560, 64).At(0, 96));

        ratingStars = [.. Enumerable.Range(0, Stars).Select(_ => new Image().Sized(76))];
        var row = Panel.Add(new Box(Theme.Well).Sized(560, 128).At(0, -14)).Add(Stack.Row(Theme.Gap));
        foreach (var (index, star) in ratingStars.Index())
        {
            // The loop variable is new on each pass, so every handler keeps its own number: the
            // first star sends 1, the last 5.
            row.Add(new Button($"Star{index + 1}", () => RateApp(index + 1)).Sized(84).With(star));
        }

        caption = ui.Blank();
        rateUs = ui.Button("RateUsButton", caption, RateOrFeedBackButton, Theme.Primary).Sized(268, Theme.ButtonHeight);
        var never = ui.Button("NeverRateButton", ui.Keyed("RateUsNever"), NeverAskForRateUs).Sized(268, Theme.ButtonHeight);
        Panel.Add(Stack.Row(Theme.Margin, rateUs, never).Pinned(Anchors.Bottom, 0, 32));
        // Clears the choice from the previous showing. With zero stars the main button stays
        // disabled until a star is clicked.
        Enabled += () =>
        {
            ShowRating(0);
            caption.Key = "RateUs";
        };
    }

    public enum Platfom
    {
        kPlatformIOS,
        kPlatformGooglePlay,
        kPlatformAmazon,
    }

    public void ShowRateUsPopUp(bool isToShow)
    {
        if (!isToShow)
        {
            Close();
        }
        else if (prefs.AppRatingPrefs == 0)
        {
            Open();
        }
    }

    public void RateApp(int rating)
    {
        ShowRating(rating);

        // English in both languages, so not in the Hindi font: a legacy one draws Latin letters as Devanagari.
        (caption.Key, caption.Font, caption.Text) = ("", null, rating > HighestFeedbackRating ? "Rate us" : "Feedback");
    }

    public void RateOrFeedBackButton()
    {
        if (rating > HighestFeedbackRating)
        {
            // Google Play has no arm of its own and takes the default one.
            links.Open(platform switch
            {
                Platfom.kPlatformIOS => links.Addresses.IosStorePage,
                Platfom.kPlatformAmazon => links.Addresses.AmazonStorePage,
                _ => links.Addresses.StorePage,
            });
        }
        else
        {
            links.MailSupport(
                $"Dorvane Feedback - {rating} stars.",
                "Please let us know how we can improve your experience\n\n\n\n________\n\nPlease Do Not Modify This\n\n"
                + $"Model: {device.Model}\n\nOS: {device.OperatingSystem}\n\n________");
        }

        NeverAskForRateUs();
    }

    public void NeverAskForRateUs()
    {
        prefs.AppRatingPrefs = 1;
        Close();
    }

    public void ChangeButtonBehaviour(bool isToEnable) => rateUs.Interactable = isToEnable;

    private void ShowRating(int stars)
    {
        rating = stars;
        ChangeButtonBehaviour(stars > 0);
        // Indexes start at 0, so a count of 3 fills stars 0 to 2 and leaves 3 and 4 empty.
        foreach (var (index, star) in ratingStars.Index())
        {
            (star.Picture, star.Tint) = index < stars
                ? (ui.Assets.Picture("Icons/Star"), Theme.Gold)
                : (ui.Assets.Picture("Icons/StarEmpty"), Theme.Mist);
        }
    }
}
