namespace Dorvane.Services;

/// <summary>A full-screen advert. It counts steps rather than game time, so it works over a paused table.</summary>
internal sealed class AdvertScreen : Node
{
    private readonly Action<bool> onEnd;

    /// <param name="onEnd">Told whether a video ran to its end.</param>
    public AdvertScreen(Ui ui, Campaign campaign, AdFormat format, Action<bool> onEnd)
    {
        this.onEnd = onEnd;
        this.Stretched().Named(format.IsRewarded ? "RewardedVideo" : format.VideoSeconds is null ? "Interstitial" : "Video");
        var poster = Add(new Poster(ui, campaign));
        Add(new AdvertMark(ui).Pinned(Anchors.TopLeft, Theme.Margin, -Theme.Margin - 14));

        var leave = format.VideoSeconds is null
            ? ui.IconButton("CloseAdButton", "Close", Skip)
            : ui.Button("SkipAdButton", ui.Keyed("SkipAdvert"), Skip, Theme.Round, "Close").Sized(150, Theme.IconButtonSize);
        BackKey = Add(leave.Pinned(Anchors.TopRight, -Theme.Margin, -Theme.Margin)).Click;

        if (format.VideoSeconds is { } seconds)
        {
            var countdown = Add(new VideoCountdown(ui, seconds, format.IsRewarded).Pinned(Anchors.Bottom, 0, 32));
            countdown.Advanced += poster.Pose;
            countdown.Finished += () => onEnd(true);
        }

        this.Tween(0.2f, t => Opacity = t, realTime: true);
    }

    public void Skip() => onEnd(false);
}
