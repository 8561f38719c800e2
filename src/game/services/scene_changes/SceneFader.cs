namespace Dorvane.Services;

public enum FadeType
{
    /// <summary>To black.</summary>
    FadeIn,

    /// <summary>From black.</summary>
    FadeOut,
}

/// <summary>Brings each new scene up from black. It takes no input, and runs on real time because a scene may start paused.</summary>
public sealed class SceneFader : Node
{
    private const float SceneFadeSpeed = 0.2f;

    private ScheduledCall? fade;

    public SceneFader() : base("ImageFader")
    {
        this.Stretched().Hidden();
        Add(new Box(Theme.Blackout) { FillsWindow = true });
        Add(new Label("Dorvane", Theme.Title.In(Color.White)).At(0, 130));

        // The first scene replaces none, and is not held back: it is the first thing that the player sees.
        var isFirstScene = true;
        Woke += () => Stage.Scenes.Loaded.Subscribe(this, _ =>
        {
            if (!isFirstScene)
            {
                StartFade(FadeType.FadeOut, SceneFadeSpeed);
            }

            isFirstScene = false;
        });
    }

    /// <param name="fadeSpeed">The fraction of the remaining way that each twentieth of a second covers.</param>
    public void StartFade(FadeType fadeType, float fadeSpeed)
    {
        var end = fadeType == FadeType.FadeIn ? 1 : 0;
        (Opacity, Visible) = (1 - end, true);
        fade?.Cancel();
        fade = this.Every(0.05f, firstAfter: 0.1f, realTime: true, action: () =>
        {
            Opacity = Glide.Towards(Opacity, end, fadeSpeed);
            if (Opacity == end)
            {
                Visible = end > 0;
                fade?.Cancel();
            }
        });
    }
}
