namespace Dorvane.Services;

/// <summary>How a kind of button is drawn, and the colour of what is written on it.</summary>
public sealed record ButtonStyle(ButtonSkins Skins, Color Ink);

/// <summary>A card room at night: every colour, type size, gap, radius and control look in the game.</summary>
public static class Theme
{
    public const float Gap = 16;
    public const float Margin = 24;
    public const float Radius = 14;
    public const float PanelRadius = 24;
    public const float ButtonHeight = 60;
    public const float IconButtonSize = 56;

    /// <summary>The strip along the bottom of the screen that a banner advert may cover. No control goes there.</summary>
    public const float BannerHeight = 56;

    // Palette
    public static readonly Color Night = Color.Hex(0x0B1620);
    public static readonly Color Deep = Color.Hex(0x0E222B);
    public static readonly Color Teal = Color.Hex(0x1A3F4A);
    public static readonly Color Gold = Color.Hex(0xF2C14E);
    public static readonly Color OldGold = Color.Hex(0xC8922A);
    public static readonly Color Pewter = Color.Hex(0xB4A9A0);
    public static readonly Color Ivory = Color.Hex(0xFBF6E9);
    public static readonly Color Mist = Color.Hex(0xA9C2C6);
    public static readonly Color Ink = Color.Hex(0x33210A);
    public static readonly Color Good = Color.Hex(0x7BE0A2);
    public static readonly Color Bad = Color.Hex(0xFF8A80);
    public static readonly Color OwnedPack = new(255, 235, 4);
    public static readonly Color LockedPack = new(202, 111, 30);

    // Type
    public static readonly TextStyle Hero = new(52, Gold) { Bold = true, Font = "Noto Serif", Shadow = true };
    public static readonly TextStyle Title = Hero with { Size = 34 };
    public static readonly TextStyle Heading = new(26, Ivory) { Bold = true };
    public static readonly TextStyle Body = new(22, Ivory);
    public static readonly TextStyle Strong = Body with { Bold = true };
    public static readonly TextStyle Detail = Body with { Size = 19 };
    public static readonly TextStyle Caption = new(17, Mist);
    public static readonly TextStyle Amount = new(26, Gold) { Bold = true };
    public static readonly TextStyle Error = new(18, Bad);

    // Surfaces
    public static readonly Skin Scrim = new(Night.Faded(0.72f));
    public static readonly Skin Blackout = new(Color.Black);

    public static readonly Skin Panel = new(Teal, Deep, PanelRadius)
    {
        Border = OldGold,
        BorderWidth = 2,
        Sheen = 0.18f,
        ShadowBlur = 24,
        ShadowDrop = 8,
    };

    /// <summary>A hollow in a panel that groups what belongs together.</summary>
    public static readonly Skin Well = new(Night.Faded(0.5f), Radius) { Border = Color.White.Faded(0.07f), BorderWidth = 1 };

    /// <summary>A dark pill that keeps text legible on any backdrop.</summary>
    public static readonly Skin Plate = new(Night.Faded(0.8f), 100) { Border = OldGold.Faded(0.55f), BorderWidth = 1.5f };

    /// <summary>A dark strip across the whole screen.</summary>
    public static readonly Skin Band = new(Night.Faded(0.6f)) { Border = OldGold.Faded(0.45f), BorderWidth = 1 };

    /// <summary>Wide enough to hide the corners of the picture inside it.</summary>
    public static readonly Skin Frame = new(Color.Clear, 8) { Border = OldGold, BorderWidth = 4 };

    /// <summary>Goes round a tile that the player should look at.</summary>
    public static readonly Skin Outline = new(Gold.Faded(0.08f), PanelRadius) { Border = Good, BorderWidth = 4 };

    /// <summary>A dot on a button behind which something waits.</summary>
    public static readonly Skin NewsBadge = new(Bad, Color.Hex(0xD8454F), 100) { Border = Ivory, BorderWidth = 2, ShadowBlur = 4 };

    public static readonly Skin ShowcaseShadow = new(Color.Clear, 10) { ShadowBlur = 8, ShadowDrop = 3 };
    public static readonly Skin LightBubble = new(Ivory, 12);
    public static readonly Skin DarkBubble = new(Night.Faded(0.6f), 12) { Border = Mist.Faded(0.3f), BorderWidth = 1 };
    public static readonly Skin Rule = new(OldGold.Faded(0.35f));
    public static readonly Skin SolidRule = new(OldGold);
    public static readonly Skin AdvertTag = new(Ivory, 6);
    public static readonly Skin PortraitRing = new(Gold, OldGold, 1000) { ShadowBlur = 6, ShadowDrop = 2 };
    public static readonly Skin Track = Well with { Top = Night, Bottom = Night, Radius = 100 };
    public static readonly Skin Progress = new(Gold, OldGold, 100);

    // The card table
    public static readonly Color DimmedCard = Color.Hex(0xC6B9A2);
    public static readonly Color DimmedBackdrop = Color.Hex(0x989DA8);
    public static readonly Color Urgent = Color.Hex(0xFF4A44);
    public static readonly Skin CardShadow =
        new(Color.Black.Faded(0.3f)) { ShadowBlur = 7, ShadowDrop = 2, ShadowColor = Color.Black.Faded(0.6f) };
    public static readonly Skin CardHalo =
        new(Color.Clear) { Border = Gold, BorderWidth = 4, ShadowBlur = 14, ShadowColor = Gold, IsHollow = true };
    public static readonly Skin SeatPlate = Plate with { Top = Deep, Bottom = Night, Radius = Radius, ShadowBlur = 6, ShadowDrop = 2 };
    public static readonly Skin Badge = new(Night, 100) { Border = Gold, BorderWidth = 2 };
    public static readonly Skin UrgentBadge = new(Color.Hex(0xE5434B), Color.Hex(0xA0222C), 100) { Border = Ivory, BorderWidth = 2 };
    public static readonly Skin Bubble = new(Ivory, 18) { ShadowBlur = 8, ShadowDrop = 2 };
    public static readonly Skin HeaderRow = new(Color.Clear);
    public static readonly Skin EvenRow = new(Night.Faded(0.6f), 10);
    public static readonly Skin OddRow = new(Night.Faded(0.3f), 10);
    public static readonly Skin TotalRow = new(Gold, OldGold, 10);

    // Controls

    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonStyle Primary = Raised(Color.Hex(0xFFDD7A), Color.Hex(0xDFA232), Color.Hex(0x8F6216), Ink);

    public static readonly ButtonStyle Secondary = Raised(Color.Hex(0x2C5C68), Color.Hex(0x1A3C47), Color.Hex(0x4F8490), Ivory);
    public static readonly ButtonStyle Danger = Raised(Color.Hex(0xD8454F), Color.Hex(0xA0222C), Color.Hex(0x6E141B), Ivory);

    /// <summary>A main action that is waiting for the player to do something else first.</summary>
    public static readonly ButtonStyle Idle = new(new ButtonSkins(SeatPlate, SeatPlate, SeatPlate, SeatPlate), Mist.Faded(0.55f));

    /// <summary>A large button that holds a picture and several texts.</summary>
    public static readonly ButtonStyle Tile = Raised(Teal, Deep, OldGold.Faded(0.6f), Ivory, PanelRadius);

    /// <summary>A tile that is the chosen one, or the main one.</summary>
    public static readonly ButtonStyle ChosenTile = Styled(
        new Skin(Color.Hex(0x1C7556), Color.Hex(0x0A3B2E), PanelRadius)
        {
            Border = Gold,
            BorderWidth = 3,
            ShadowBlur = 16,
            ShadowColor = Gold.Faded(0.4f),
        },
        Ivory);

    /// <summary>A small tile in a row of them.</summary>
    public static readonly ButtonStyle Dock = Raised(Deep, Night, OldGold.Faded(0.45f), Ivory, 18);

    public static readonly ButtonStyle Round = Raised(Teal, Deep, OldGold.Faded(0.8f), Ivory, 100);
    public static readonly ButtonStyle RoundPrimary = Styled(Primary.Skins.Normal with { Radius = 100 }, Ink);

    /// <summary>A button that shows a choice already made.</summary>
    public static readonly ButtonStyle Settled = Styled(Well, Good);

    /// <summary>A line of a list that can be clicked.</summary>
    public static readonly ButtonStyle Row = Styled(Well, Ivory);

    public static readonly ButtonStyle SwitchOff = Styled(Track with { Border = Mist.Faded(0.4f) }, Mist);
    public static readonly ButtonStyle SwitchOn = Styled(new Skin(Color.Hex(0x23925F), Color.Hex(0x35B97B), 100), Ivory);
    public static readonly Skin Knob = new(Color.White, Color.Hex(0xE4D9BE), 100) { ShadowBlur = 4, ShadowDrop = 2 };
    public static readonly SliderSkins Slider = new(Track, Progress, Knob with { Border = OldGold, BorderWidth = 3 });

    public static readonly InputSkins Input = new(
        new Skin(Night, Radius) { Border = Mist.Faded(0.4f), BorderWidth = 1.5f },
        new Skin(Night, Radius) { Border = Gold, BorderWidth = 2 },
        new Skin(Gold.Faded(0.35f)),
        Body with { Size = 24 });

    private static ButtonStyle Raised(Color top, Color bottom, Color border, Color ink, float radius = Radius) =>
        Styled(new Skin(top, bottom, radius) { Border = border, BorderWidth = 1.5f, Sheen = 0.35f, ShadowBlur = 6, ShadowDrop = 3 }, ink);

    private static ButtonStyle Styled(Skin normal, Color ink) => new(
        new ButtonSkins(
            normal,
            Hover: normal.Towards(Color.White, 0.12f),
            Pressed: normal.Towards(Color.Black, 0.15f) with { ShadowDrop = 0 },
            Disabled: normal.Towards(Color.Hex(0x8A9498), 0.65f) with
            {
                Border = Mist.Faded(0.3f),
                ShadowBlur = 0,
                ShadowDrop = 0,
                Sheen = 0,
            }),
        ink);
}
