/*
 * Asks a player for a name and, in Register mode, for an avatar as well, on two screens that share
 * one dialog. Show puts up the name screen with a starting text, and OK or Enter then runs
 * OnYesButtonClicked, which holds back a blank name, answers at once for Edit, or turns to the
 * avatars for Register. The name stays in the input field until an avatar is picked. The close
 * button, the avatar buttons and an accepted Edit end in Answer, which closes the box and tells
 * the caller.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

public enum InputBoxType
{
    /// <summary>A name, then an avatar.</summary>
    Register,

    /// <summary>A name only.</summary>
    Edit,
}

public enum InputBoxEventType
{
    YES,
    NO,
}

/// <summary>The numbers are the avatars' indexes.</summary>
public enum AvatarType
{
    /// <summary>
    /// Boy is 0 and Girl 1, and that number chooses the picture and is stored in the preferences,
    /// so a new order would change what a stored choice means.
    /// </summary>
    Boy,
    Girl,
}

/// <summary>
/// With YES the name is trimmed and not blank; with NO it is empty and the avatar is only a filler.
/// </summary>
public delegate void InputBoxEventHandler(InputBoxEventType answer, string name, AvatarType avatar);

/// <summary>The box in which a player types a name and, when registering, picks an avatar.</summary>
public sealed class InputBox : Dialog
{
    public const int MaxNameLength = 20;

    private readonly PlayerPrefsManager prefs;
    private readonly LocalizedText title;
    private readonly Node nameScreen;
    private readonly Node avatarScreen;
    private readonly TextInput inputField;
    private readonly Label errorMessage;
    private InputBoxEventHandler? callback;
    private InputBoxType type;

    /// <summary>
    /// The title is made first, so that the base dialog and the field that Show rewrites hold the
    /// same text.
    /// </summary>
    public InputBox(Ui ui, ResourceManager pictures, PlayerPrefsManager prefs) : this(ui, pictures, prefs, ui.Blank())
    {
    }

    private InputBox(Ui ui, ResourceManager pictures, PlayerPrefsManager prefs, LocalizedText title) : base("InputBox", 640, 410, title)
    {
        (this.prefs, this.title) = (prefs, title);
        inputField = Ui.Input("NameInput", MaxNameLength, ui.Keyed("YourName")).Sized(500, 64).At(0, -4);
        errorMessage = ui.Keyed("InputBoxErrorMessage", Theme.Error).Named("NameError").Sized(500, 32).At(0, -60).Hidden();
        nameScreen = Panel.Add(new Node().Stretched().With(
            ui.Keyed("NamePrompt").Sized(560, 44).At(0, 74),
            inputField,
            errorMessage,
            ui.Button("NameOkButton", ui.Keyed("OkText"), OnYesButtonClicked, Theme.Primary).Pinned(Anchors.Bottom, 0, 40)));
        avatarScreen = Panel.Add(Stack.Row(32, Choice(AvatarType.Boy, ui.Keyed("Boy")), Choice(AvatarType.Girl, ui.Keyed("Girl"))))
            .At(0, -40);
        AddCloseButton(ui, "NameCancelButton", () => Answer(InputBoxEventType.NO, "", AvatarType.Boy));
        inputField.Submitted += OnYesButtonClicked;
        // Typing can only take the message away: &= leaves a hidden message hidden, even when the
        // text is blank, until a blank name is submitted.
        inputField.Changed += text => errorMessage.Visible &= IsBlank(text);

        Button Choice(AvatarType avatar, Label caption)
        {
            caption.Style = Theme.Heading;
            return new Button($"{avatar}Button", () => OnAvatarSelected(avatar), Theme.Tile.Skins).Sized(230, 256).With(
                new Portrait(168, pictures.Avatar((int)avatar)).At(0, 24),
                caption.Sized(200, 40).At(0, -92));
        }
    }

    public void Show(InputBoxEventHandler callback, InputBoxType inputBoxType) => Show(callback, "", inputBoxType);

    public void Show(InputBoxEventHandler callback, string defaultText, InputBoxType inputBoxType)
    {
        (this.callback, type, inputField.Text) = (callback, inputBoxType, defaultText);
        (nameScreen.Visible, avatarScreen.Visible) = (true, false);
        // An earlier registration may have left ChooseAvatar here, so the key is set at each
        // opening.
        title.Key = type == InputBoxType.Register ? "WelcomeTitle" : "ChangeName";
        Open();
        inputField.Focus();
    }

    /// <summary>A name of blanks would show as nothing beside the player's picture.</summary>
    private static bool IsBlank(string text) => string.IsNullOrWhiteSpace(text);

    private void OnYesButtonClicked()
    {
        if (IsBlank(inputField.Text))
        {
            errorMessage.Visible = true;

            // The click on OK took the focus; the player is to type again at once.
            inputField.Focus();
        }
        else if (type == InputBoxType.Edit)
        {
            // No avatar was asked for, so Boy is only a filler, and the stored index is not
            // touched here.
            Answer(InputBoxEventType.YES, inputField.Text.Trim(), AvatarType.Boy);
        }
        else
        {
            (nameScreen.Visible, avatarScreen.Visible) = (false, true);
            title.Key = "ChooseAvatar";

            // The avatars appear where OK was, and a double click on it must not pick one.
            avatarScreen.Interactable = false;
            this.After(Delay.RealSeconds(0.3f), () => avatarScreen.Interactable = true);
        }
    }

    private void OnAvatarSelected(AvatarType avatar)
    {
        // Stored before the answer, so that the callback can already read it.
        prefs.SelectedAvatarIndex = (int)avatar;
        Answer(InputBoxEventType.YES, inputField.Text.Trim(), avatar);
    }

    private void Answer(InputBoxEventType answer, string name, AvatarType avatar)
    {
        // Enter can arrive again while the box fades.
        if (IsOpen)
        {
            Close();
            callback?.Invoke(answer, name, avatar);
        }
    }
}
