namespace Qilume.App;

/// <summary>The colours and measures of the app's look, in logical pixels.</summary>
public static class Theme
{
    // Colours of the pages.
    public static readonly Color Navy = Color.Hex(0x12304A);
    public static readonly Color Accent = Color.Hex(0x39A9E6);
    public static readonly Color AccentWash = Color.Hex(0xE4F3FC);
    public static readonly Color Page = Color.Hex(0xF4F7FA);
    public static readonly Color BesidePage = Color.Hex(0xDCE4EC);
    public static readonly Color Card = Color.White;
    public static readonly Color Outline = Color.Hex(0xDCE4EC);
    public static readonly Color Ink = Color.Hex(0x1F2933);
    public static readonly Color SecondaryInk = Color.Hex(0x5F6C7B);
    public static readonly Color InkOnNavy = Color.Hex(0xC3D6E6);
    public static readonly Color ChosenOnNavy = Color.Hex(0x1F6A9E);
    public static readonly Color Indicator = SecondaryInk with { A = 0.4f };
    public static readonly Color Toast = Ink with { A = 0.96f };

    // The one colour of a point: the dot of the pictures and the first of the AR spheres.
    public static readonly Color PointDot = Color.Hex(0xE5383B);

    // Under what lies over the camera's picture or a page: dark enough for white text on any skin.
    public static readonly Color Night = Color.Hex(0x0B1C2C);
    public static readonly Color Veil = Night with { A = 0.55f };
    public static readonly Color DarkPanel = Night with { A = 0.8f };
    public static readonly Color Badge = Color.Hex(0xFFC857);
    public static readonly Color MarkerLine = Color.Hex(0x1B7FC0);

    // Type scale of the pages.
    public const float BrandSize = 104;
    public const float TitleSize = 56;
    public const float LeadSize = 44;
    public const float BodySize = 40;
    public const float BrandLineSize = 38;

    // No text of a page, a picture or an AR label goes below this many real pixels, however small the window.
    public const float SmallestTextPixels = 12;

    // The smallest text of the pages: 12 real pixels where the screen is narrowest, 360 of them for 1080 logical ones.
    public const float CaptionSize = 36;

    // Spacing and sizes.
    public const float Margin = 48;
    public const float Gap = 24;
    public const float Radius = 24;
    public const float TouchSize = 112;
    public const float BarHeight = 160;
    public const float IconSize = 60;
    public const float ButtonIconSize = 52;
    public const float ChevronSize = 44;
    public const float BorderWidth = 2;
    public const float ToastPadding = 32;

    // AR panels keep the camera's picture in view with a denser scale and closer spacing.
    public const float PanelTitleSize = 48;
    public const float PanelLeadSize = 38;
    public const float PanelBodySize = 36;

    // Text over the camera's picture stays 12 pixels high even on a window 360 pixels across, as the pages' does.
    public const float PanelSmallestSize = CaptionSize;

    public const float PanelGap = 16;

    // A button that would do nothing now keeps this much of its icon.
    public const float DimmedOpacity = 0.35f;

    // Pictures: the paper of the practice figure, which the AR scenes film where there is no camera.
    public const uint PracticeBackdrop = 0xDCE4EC;

    // The marks of the location pictures, in the units of the picture's card, which are redrawn for its size on screen.
    public const float PictureCodeSize = 17;
    public const float PictureLabelSize = 14;
    public const float PicturePointRadius = 7;
    public const float PictureNeighbourRadius = 5;
    public const float PictureReferenceRadius = 4;
    public const float PictureTargetRadius = 22;
    public const float PictureLabelDistance = 16;
    public const float PictureTickLength = 5;
    public const float PictureGuideWidth = 1;
    public const float PictureCurvedGuideWidth = 1.2f;
    public const float PictureTraceWidth = 4;
    public const float PictureMeasureWidth = 1.6f;

    // A dot's white rim, as a share of its radius, lifts it off the drawing.
    public const float PictureDotRim = 1.35f;

    /// <summary>The looks of the AR objects: the blink, the hidden, and the colours of the points.</summary>
    public static readonly Material[] Materials =
    [
        new("White", Color.White),
        new("Transparent", default),
        new("Red", PointDot),
        new("Blue", Color.Hex(0x2457E6)),
        new("Magenta", Color.Hex(0xD633B8)),
        new("Green", Color.Hex(0x14894A)),
        new("Yellow", Color.Hex(0xFFD21F)),
        new("Green_Light", Color.Hex(0x7ED957)),
        new("Orange", Color.Hex(0xFF851B)),
        new("Bleu_Clair", Color.Hex(0x5CCBFF)),
    ];

    /// <summary>What the engine draws by itself: borders, button shades, icon halos, scroll indicators, the caret, toasts, and the spheres' rims and labels' plates that keep the AR overlay readable on any skin.</summary>
    public static readonly Style Drawn = new()
    {
        BorderWidth = BorderWidth,
        ScrollIndicatorWidth = 8,
        ScrollIndicatorInset = 20,
        CaretWidth = 4,
        HoverShade = 0.05f,
        PressedShade = 0.12f,
        IconHaloWidth = 1.5f,
        ToastBackground = Toast,
        ToastText = Color.White,
        ToastTextSize = CaptionSize,
        ToastPadding = ToastPadding,
        ToastMargin = Margin,
        SphereRim = Night,
        SphereRimWidth = 2.5f,
        LabelSmallestSize = 28,
        LabelLargestSize = 48,
        LabelSmallestPixels = SmallestTextPixels,
        LabelText = Color.White,
        LabelPlate = Night with { A = 0.82f },
        LabelLeader = Night with { A = 0.9f },
        LabelLeaderWidth = 2,
        LabelPlateHeight = 1.3f,
        LabelPlatePadding = 0.3f,
        LabelPlateRadius = 0.3f,
    };
}
