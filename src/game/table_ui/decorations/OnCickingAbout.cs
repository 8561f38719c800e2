namespace Dorvane.TableUi;

/// <summary>Swaps the coin panel for an about screen and back.</summary>
public sealed class OnCickingAbout(Node aboutScreen, Node coinPanel)
{
    public void OnClickingAboutButton() => (aboutScreen.Visible, coinPanel.Visible) = (true, false);

    public void onClickingCloseButtons() => (aboutScreen.Visible, coinPanel.Visible) = (false, true);
}
