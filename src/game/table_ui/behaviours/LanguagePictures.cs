using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Applies the language whenever it becomes shown, and on every change while it is.</summary>
public abstract class LanguageFollower : Behaviour
{
    protected LanguageFollower(LocalizationManager texts)
    {
        Enabled += Follow;
        Woke += () => texts.changeLangEvent.Subscribe(this, Follow);

        void Follow()
        {
            if (IsShown)
            {
                Apply(texts.IsHindiMode);
            }
        }
    }

    protected abstract void Apply(bool hindi);
}

/// <summary>Gives an image the picture of the current language.</summary>
public sealed class ChangeImageOnLoad(LocalizationManager texts, Image image, Picture englishImage, Picture hindiImage)
    : LanguageFollower(texts)
{
    protected override void Apply(bool hindi) => image.Picture = hindi ? hindiImage : englishImage;
}

/// <summary>Of a toggle's two faces, shows the one in the current language.</summary>
public sealed class ChangeToggleImageOnLoad(LocalizationManager texts, Image englishImage, Image hindiImage) : LanguageFollower(texts)
{
    protected override void Apply(bool hindi) => (englishImage.Visible, hindiImage.Visible) = (!hindi, hindi);
}

/// <summary>Gives a button's face the picture of the current language for as long as it is pressed.</summary>
public sealed class ChangeButtonPressImage : Behaviour
{
    public ChangeButtonPressImage(LocalizationManager texts, Button button, Image face, Picture englishImage, Picture hindiImage)
    {
        Picture? released = null;
        Started += () => released = face.Picture;
        Stepped += () => face.Picture = !button.IsPressed ? released : texts.IsHindiMode ? hindiImage : englishImage;
    }
}
