/*
 * Offers two languages as toggles and keeps the live language apart from the stored one. A change
 * of toggle runs a short routine that switches the shared LocalizationManager while the loading
 * indicator shows. OK copies the live language into the preferences and raises Confirmed, whereas
 * closing puts the stored language back. The marked toggle and the ways out are set anew whenever
 * the dialog is enabled.
 */
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>The choice of language. A toggle changes the language at once; only OK stores it.</summary>
public sealed class LanguageScreen : Dialog
{
    private const float SwitchSeconds = 0.2f;

    private readonly LocalizationManager texts;
    private readonly LoadingIndicator loading;
    private readonly Toggle hindi;

    public LanguageScreen(Ui ui, PlayerPrefsManager prefs, LoadingIndicator loading)
        : base("LanguageCanvas", 640, 450, ui.Keyed("ChooseLanguage"))
    {
        (texts, this.loading) = (ui.Texts, loading);
        var group = new ToggleGroup();
        var english = group.Add(Choice("EnglishToggle", "Props/FlagEnglish", "English"));
        hindi = group.Add(Choice("HindiToggle", "Props/FlagHindi", "हिन्दी"));
        Panel.Add(Stack.Row(32, english, hindi).At(0, 12));
        Panel.Add(ui.Button("LanguageOkButton", ui.Keyed("OkText"), Confirm, Theme.Primary).Pinned(Anchors.Bottom, 0, 36));
        var close = AddCloseButton(ui, "LanguageCloseButton", Cancel);

        // A newcomer has to choose, so Esc goes on to the menu behind, which offers to quit.
        Enabled += () =>
        {
            (texts.IsHindiMode ? hindi : english).SetSilently(true);
            close.Visible = prefs.IsPlayerRegistered;
            BackKey = close.Visible ? close.Click : null;
        };
        // Listening to one toggle is enough: the two share a group, so choosing English changes
        // this one as well.
        hindi.Changed += _ => this.Run(ChangeLanguageWithLoadingScreen());

        Toggle Choice(string name, string picture, string ownName)
        {
            var toggle = new Toggle(name, Theme.Tile.Skins, Theme.ChosenTile.Skins).Sized(230, 200).With(
                ui.Image(picture, 112, 112).At(0, 24),
                new Label(ownName, Theme.Heading).Sized(200, 44).At(0, -62));
            var tick = toggle.Add(ui.Icon("Check", 30, Theme.Gold).Pinned(Anchors.TopRight, -14, -14).Hidden());
            toggle.LookChanged += on => tick.Visible = on;
            return toggle;
        }

        void Cancel()
        {
            texts.SwitchTo(prefs.ISHindiMode);
            Close();
        }

        void Confirm()
        {
            prefs.ISHindiMode = texts.IsHindiMode;
            Close();
            // Comes after storing and closing, because a listener may open the next dialog at
            // once, as Registration does with its name box.
            Confirmed?.Invoke();
        }
    }

    public event Action? Confirmed;

    private IEnumerable<Delay> ChangeLanguageWithLoadingScreen()
    {
        loading.Show();
        yield return Delay.Seconds(SwitchSeconds);
        // The toggle is read after the first delay, not when the routine starts, so what is on by
        // then decides the language.
        texts.SwitchTo(hindi.IsOn);
        yield return Delay.Seconds(SwitchSeconds);
        loading.Hide();
    }
}
