using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Covers a paused table. Esc resumes.</summary>
public sealed class PauseScreen : Dialog
{
    public PauseScreen(Ui ui) : base("PauseScreen", 480, 440, ui.Keyed("Paused"))
    {
        Panel.Add(ui.Image("Menu/SinglePlayer", 200, 150).At(0, 52));
        var resume = ui.Button("ResumeButton", ui.Keyed("Resume"), OnPlayButtonClicked, Theme.Primary, "Play");
        var home = ui.Button("PauseHomeButton", ui.Keyed("Go To Home"), () => HomePressed?.Invoke(), icon: "Home");
        Panel.With(resume.Sized(340, 64).At(0, -72), home.Sized(340, 60).At(0, -152));
        BackKey = resume.Click;
    }

    /// <summary>The screen is closing. Starting game time and the tick again is the listener's part.</summary>
    public event Action? Resumed;

    public event Action? HomePressed;

    private void OnPlayButtonClicked()
    {
        Close();
        Resumed?.Invoke();
    }
}
