namespace Dorvane.TableUi;

/// <summary>Puts changing dots after a label's text for as long as it is shown.</summary>
public sealed class TextAnim : Behaviour
{
    private string msg = "";
    private string[] frames = [];
    private float updateTime;

    public TextAnim(Label label, float time = 1)
    {
        Enabled += () => Keep(label.Text);
        Disabled += () => label.Text = frames.Contains(label.Text) ? msg : label.Text;
        Stepped += () =>
        {
            // A text that was set meanwhile, by a change of language for one, is the new message.
            if (label.Text != msg && Array.IndexOf(frames, label.Text) < 0)
            {
                Keep(label.Text);
            }

            label.Text = frames[updateTime < time / 2 ? 0 : updateTime < time ? 1 : 2];
            updateTime = (updateTime >= 1.5f * time ? 0 : updateTime) + Stage.Clock.Delta;
        };
    }

    private void Keep(string text) => (msg, frames) = (text, [text + ". ", text + "...", text + "  "]);
}
