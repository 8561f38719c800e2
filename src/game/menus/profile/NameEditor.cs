/*
 * Switches between showing a name and editing it, with SetEditing as the one place that decides
 * which controls can be used. The field's Enter key and the save button both run UpdateUserName,
 * while the name-entry box answers through OnBoxAnswered. Both ways end in Accept, which shows the
 * name, leaves editing and raises Saved. Storing the name is left to whoever listens to Saved.
 */
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>The player's name. The pencil edits it in place; a click on the name itself asks for the name-entry box.</summary>
internal sealed class NameEditor : Node
{
    private const int MinNameLength = 3;
    private const float ErrorSeconds = 4;

    private readonly TextInput field;
    private readonly Button nameButton;
    private readonly Button edit;
    private readonly Button save;
    private readonly LocalizedText error;
    private ScheduledCall? hideError;

    public NameEditor(Ui ui, string name, InputBox? inputBox)
    {
        field = Ui.Input("ProfileNameField", InputBox.MaxNameLength).Sized(508, 56).At(-36, 0);
        Add(new Box(Theme.Well).Sized(field.Size).At(field.Position));
        Add(field).Text = name;
        field.Submitted += UpdateUserName;
        // Has the field's size and position, and takes the clicks while the field is not being
        // edited.
        nameButton = Add(new Button("ProfileNameButton", OnNameTextClicked).Sized(field.Size).At(field.Position));
        edit = Add(ui.IconButton("EditNameButton", "Edit", OnEditNameBtnCLicked).At(262, 0));
        save = Add(new Button("SaveNameButton", UpdateUserName, Theme.Primary.Skins).Sized(edit.Size).At(edit.Position));
        save.Add(ui.Icon("Check", 30, Theme.Primary.Ink));
        error = Add(ui.Blank(Theme.Error.Left).Named("ProfileNameError").Sized(476, 28).At(-36, -44));
        SetEditing(false);

        // Without a name-entry box a click on the name does nothing; the pencil still works.
        void OnNameTextClicked() => inputBox?.Show(OnBoxAnswered, field.Text, InputBoxType.Edit);
    }

    public event Action<string>? Saved;

    private void OnEditNameBtnCLicked()
    {
        SetEditing(true);
        field.Focus();
    }

    private void OnBoxAnswered(InputBoxEventType answer, string name, AvatarType avatar)
    {
        if (answer == InputBoxEventType.YES && !string.IsNullOrWhiteSpace(name))
        {
            Accept(name.Trim());
        }
    }

    /// <summary>
    /// The length is taken after trimming, so " Al " counts as 2 and is refused, while "Ann"
    /// passes. A refusal keeps editing on and gives the field the focus again.
    /// </summary>
    private void UpdateUserName()
    {
        var name = field.Text.Trim();
        if (name.Length >= MinNameLength)
        {
            Accept(name);
            return;
        }

        (error.Key, error.Visible) = (name.Length == 0 ? "UsernameCanntBeEmpty" : "UsernameLengthMustBeGraterThan3", true);
        // Without this, the timer of an earlier error would hide a newer one too soon: after
        // errors at 0 and 3 seconds, the second would vanish at 4 instead of 7.
        hideError?.Cancel();
        hideError = this.After(Delay.RealSeconds(ErrorSeconds), () => error.Visible = false);
        field.Focus();
    }

    private void Accept(string name)
    {
        field.Text = name;
        SetEditing(false);
        Saved?.Invoke(name);
    }

    private void SetEditing(bool editing)
    {
        field.Interactable = save.Visible = editing;
        nameButton.Visible = edit.Visible = !editing;
        error.Visible = false;
    }
}
