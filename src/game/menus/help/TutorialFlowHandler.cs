using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The help screen of the menu and the table: a list of topics, and the chosen topic's page.</summary>
public sealed class TutorialFlowHandler : Dialog
{
    private const float Width = 1120;
    private const float Height = 600;

    private readonly HelpPages pages;
    private readonly LocalizedText title;
    private readonly Node topics;
    private ScrollView? page;

    public TutorialFlowHandler(Ui ui, HelpPages pages) : this(ui, pages, ui.Blank().Named("HelpTitle"))
    {
    }

    private TutorialFlowHandler(Ui ui, HelpPages pages, LocalizedText title) : base("HelpScreen", Width, Height, title)
    {
        (this.pages, this.title) = (pages, title);
        BackKey = Panel.Add(ui.IconButton("HelpBackButton", "Back", OnBackButtonClicked, 48).Pinned(Anchors.TopLeft, 16, -16)).Click;
        Panel.Add(ui.IconButton("HelpHomeButton", "Home", OnHomeButtonClicked, 48).Pinned(Anchors.TopRight, -16, -16));
        topics = Panel.Add(Stack.Row(
            Theme.Margin,
            Topic(ui, "Info", pages.Fan(), OnInfoButtonClicked),
            Topic(ui, "Tips", ui.Image("Props/Cup", 190, 190), OnTipsButtonClicked),
            Topic(ui, "Faq", ui.Image("Props/ChatPack", 190, 190), OnFaqButtonClicked)).At(0, -40));
        Enabled += ShowTopics;
    }

    /// <summary>The player backed out of the topic list.</summary>
    public event Action? Left;

    /// <summary>The player asked for the menu. A table must be left properly, so going there is the scene's business.</summary>
    public event Action? HomeRequested;

    public void OnInfoButtonClicked() => ShowPage("TutorialCanvasImageInfoText", pages.Info());

    public void OnTipsButtonClicked() => ShowPage("TutorialCanvasImageTipsText", pages.Tips());

    public void OnFaqButtonClicked() => ShowPage("TutorialCanvasImageFaqText", pages.Faq());

    public void OnBackButtonClicked()
    {
        if (topics.Visible)
        {
            Close();
            Left?.Invoke();
        }
        else
        {
            ShowTopics();
        }
    }

    public void OnHomeButtonClicked()
    {
        // Without the fade: a table resumes when the help has gone, and must not do so under its question before leaving.
        Hide();
        HomeRequested?.Invoke();
    }

    private static Button Topic(Ui ui, string name, Node picture, Action open) =>
        new Button($"{name}Button", open, Theme.Tile.Skins).Sized(332, 430).With(
            picture.At(0, 80),
            ui.Keyed($"TutorialCanvasImage{name}Text", Theme.Title).Sized(290, 50).At(0, -70),
            ui.Keyed($"Help{name}Blurb", Theme.Body.In(Theme.Mist) with { FromTop = true }).Sized(280, 94).At(0, -150));

    private void ShowTopics()
    {
        page?.Destroy();
        (title.Key, topics.Visible) = ("TutorialCanvasHelp", true);
    }

    private void ShowPage(string titleKey, Node content)
    {
        page?.Destroy();
        (title.Key, topics.Visible) = (titleKey, false);
        page = Panel.Add(new ScrollView("HelpPage", content).Sized(Width - 40, Height - TitleHeight - 24).Pinned(Anchors.Bottom, 0, 20));
    }
}
