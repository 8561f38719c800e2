/*
 * Switches one seat between two looks: waiting, with faces rolling under a question mark, and
 * taken, with a portrait, a name and sparkles. Clear sets the first look and Fill the second,
 * while ShowFee only adds the amount once fees are due. Conveyor builds the rolling picture and
 * drives it from the frame's own step. Neither look touches the slot's own visibility, which is
 * left to the owner.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>One seat on the match intro: faces roll past a question mark until somebody takes it.</summary>
public sealed class IntroSlot : Node
{
    private const float Side = 130;
    private const float RollPerStep = 2;

    private readonly Picture unknown;
    private readonly Portrait portrait;
    private readonly Node searching;
    private readonly LocalizedText waitingText;
    private readonly Label name;
    private readonly Label fee;
    private readonly Image strip;
    private readonly ParticleEffect sparkles;

    public IntroSlot(TableKit kit, int number) : base($"OpponentProfilePic{number}")
    {
        var ui = kit.Ui;
        strip = Add(ui.Image(kit.Theme.StripPath("StripGlow"), 200, 200).Hidden());
        unknown = ui.UnknownAvatar;
        portrait = Add(new Portrait(Side, unknown));
        searching = Add(Conveyor(kit.Pictures.avatars, number));
        var plate = Add(new Box(Theme.Plate).Sized(230, 38).At(0, -86));
        waitingText = plate.Add(ui.Keyed("Searching", Theme.Caption).Stretched(14, 2));
        name = plate.Add(new Label("", Theme.Strong).Stretched(14, 2));
        fee = Add(new Label("", Theme.Amount.Left.In(Theme.Bad)).Sized(130, 36).At(146, 20));
        sparkles = Add(new ParticleEffect(ui.Assets.Picture("Props/Sparkle"), 14) { Speed = 220, PlaysWhenShown = true }.Hidden());
    }

    public string PlayerName => name.Text;

    /// <summary>
    /// After Clear this is the unknown avatar and not null, so a picture here does not prove that
    /// the seat is taken.
    /// </summary>
    public Picture? PlayerSprite => portrait.Picture;

    /// <summary>Without a picture the slot keeps the one it has.</summary>
    public void Fill(Picture? picture, string playerName)
    {
        (portrait.Picture, name.Text) = (picture ?? portrait.Picture, playerName);
        (searching.Visible, waitingText.Visible, strip.Visible, sparkles.Visible) = (false, false, true, true);
        this.Tween(0.35f, t => portrait.Scale = new Vector2(float.Lerp(0.6f, 1, t)), Ease.OutBack);
    }

    /// <summary>
    /// The unknown avatar must be put back here, or a later Fill without a picture would keep the
    /// last player's face.
    /// </summary>
    public void Clear()
    {
        (portrait.Picture, name.Text, fee.Text) = (unknown, "", "");
        (searching.Visible, waitingText.Visible, strip.Visible, sparkles.Visible) = (true, true, false, false);
    }

    public void ShowFee(int coins) => fee.Text = $"-{coins}";

    /// <summary>Two faces that follow each other upwards without end, shrinking to stay inside the round frame.</summary>
    private static Box Conveyor(IReadOnlyList<Picture> faces, int first)
    {
        const float Travel = Side - 8;
        var frame = new Box(Theme.Track).Sized(Travel);
        Image[] images = [AddFace(), AddFace()];
        // The slot number shifts the start, so neighbours roll out of phase: slot 1 starts 0.3 of
        // the way through a face, slot 2 at 0.6.
        var rolled = first * Travel * 1.3f;
        frame.Stepped += () =>
        {
            rolled = (rolled + RollPerStep) % (Travel * faces.Count);
            for (var i = 0; i < images.Length; i++)
            {
                // A quarter of the way through a face the offsets are 0.25 and -0.75, which gives
                // scales of 0.75 and 0.25. When the fraction wraps to 0, the first image takes
                // over the face that the second has just brought to the middle, so no jump shows.
                // The list of faces must not be empty, because the index is taken modulo its
                // count.
                var offset = (rolled / Travel % 1) - i;
                images[i].Picture = faces[((int)(rolled / Travel) + i) % faces.Count];
                images[i].At(0, offset * Travel / 2).Scale = new Vector2(1 - MathF.Abs(offset));
            }
        };
        return frame.With(new Label("?", Theme.Hero).Stretched());

        Image AddFace() => frame.Add(new Image(fit: ImageFit.Round) { Opacity = 0.5f }.Sized(Travel));
    }
}
