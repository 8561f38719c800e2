namespace Dorvane.TableUi;

/// <summary>Unfolds a panel of buttons while a toggle is on. The animator needs the triggers "Start" and "Back".</summary>
public sealed class CloseButtonAnimationController(Animator animator, Node panel) : Behaviour
{
    public void OnToggleValueChange(Toggle toggle)
    {
        animator.SetTrigger(toggle.IsOn ? "Start" : "Back");
        panel.Visible = toggle.IsOn;
    }

    public void OnAnyButtonClicked(Toggle toggle)
    {
        animator.SetTrigger("Back");
        toggle.IsOn = false;
    }
}
