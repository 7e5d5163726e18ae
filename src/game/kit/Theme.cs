namespace Purlwick.Game.Kit;

/// <summary>The colours, surfaces, type and spacing that every screen is made of.</summary>
public static class Theme
{
    public const float EdgeMargin = 24;
    public const float SmallGap = 16;
    public const float Gap = 32;
    public const float CardRadius = 36;
    public const float PopupRadius = 76;
    public const float BarHeight = 150;

    public static readonly Color Bar = "#5F49CC";
    public static readonly Color Frame = "#7A5CE8";
    public static readonly Color Deep = "#3B2C8F";
    public static readonly Color Outline = "#2A2266";
    public static readonly Color Paper = "#FFF4DC";
    public static readonly Color Gold = "#FFC82B";
    public static readonly Color Highlight = "#FFE45C";
    public static readonly Color Alert = "#FF4560";
    public static readonly Color Ink = "#7A4A2A";
    public static readonly Color SoftInk = "#96683F";
    public static readonly Color Sky = "#2E9BF5";
    public static readonly Color Haze = "#DDF8FF";
    public static readonly Color Dim = "#150F3ACC";
    public static readonly Color Shadow = "#1E145038";

    public static readonly Tone Green = new("green", "#8CE83F", "#3DB92B", "#23861F", "#175A1A");
    public static readonly Tone Yellow = new("yellow", "#FFE45C", "#FFAE1F", "#D97A06", "#84440A");
    public static readonly Tone Pink = new("pink", "#FF9CC6", "#F5509A", "#C22772", "#7D1648");
    public static readonly Tone Grey = new("grey", "#D5D6E0", "#ABADC0", "#85879E", "#5E6078");
    public static readonly Tone Blue = new("blue", "#6FCBFF", "#2F92F5", "#1C63C9", "#143C85");
    public static readonly Tone Cream = new("cream", "#FFFDF5", "#FFE9BE", "#E3AE6B", "#7A4A2A") { Ink = Ink };
    public static readonly Tone Purple = new("blue", "#A585F7", "#7A52E6", "#5537B8", "#2A2266");
    public static readonly Tone Red = new("pink", "#FF7D8C", "#F0324F", "#B81F3C", "#7A1529");
    public static readonly Tone Orange = new("yellow", "#FFBC52", "#FF8F1A", "#CC6106", "#84440A");
    public static readonly Tone Spent = new("cream", "#C9B28C", "#B8A078", "#A08860", "#96805A");

    /// <summary>The one way forward on a screen.</summary>
    public static readonly Tone Confirm = Green;

    /// <summary>What costs coins or an ad.</summary>
    public static readonly Tone Spend = Yellow;

    /// <summary>What gives something up.</summary>
    public static readonly Tone Decline = Pink;

    public static readonly BoxStyle Card = new(Color.White)
    {
        Radius = CardRadius,
        Outline = "#D9B37E",
        Lip = "#F3E2C0",
        LipHeight = 10,
        Shadow = "#7A4A2A22",
    };

    /// <summary>A card that is today's, the player's own, or otherwise the one to look at.</summary>
    public static readonly BoxStyle LitCard =
        Card with { Top = "#FFFBD6", Bottom = "#FFEA8A", Lip = "#F5C542", Outline = Yellow.Outline };

    public static readonly BoxStyle SpentCard =
        Card with { Top = "#EDE0C6", Bottom = "#E6D8BC", Lip = "#D8C7A4", Outline = Spent.Outline };

    /// <summary>A sunken area on cream.</summary>
    public static readonly BoxStyle Inset = new("#F7E4BC") { Radius = CardRadius, Recess = "#E3C690" };

    /// <summary>A sunken area on purple.</summary>
    public static readonly BoxStyle Well = new(Deep) { Radius = CardRadius, Outline = Outline, Recess = "#2F2378" };

    /// <summary>The cream pill behind a number.</summary>
    public static readonly BoxStyle Pill =
        new("#FFFDF5", Paper) { Radius = BoxStyle.Round, Outline = Outline, Lip = "#EBD3A6", LipHeight = 6 };

    /// <summary>The dark pill behind a caption or a countdown.</summary>
    public static readonly BoxStyle DarkPill =
        new(Bar, Deep) { Radius = BoxStyle.Round, Outline = Outline, OutlineWidth = 4, Rim = 0.15f };

    public static readonly BoxStyle PopupFrame = new("#8F74F2", Frame)
    {
        Radius = PopupRadius,
        Outline = Outline,
        OutlineWidth = 6,
        Lip = "#5A43C4",
        LipHeight = 18,
        Rim = 0.3f,
        Shadow = "#0B072655",
        ShadowDrop = 18,
    };

    public static readonly BoxStyle PopupPaper =
        new("#FFFAEB", Paper) { Radius = PopupRadius - 26, Outline = "#4A35A8", OutlineWidth = 4 };

    /// <summary>The bar along the top of a screen; let its upper edge and sides run off the screen.</summary>
    public static readonly BoxStyle TopBar = new("#6A54D6", Bar)
    {
        BottomRadius = 44,
        Outline = Outline,
        Lip = "#4A37A8",
        LipHeight = 12,
        Shadow = Shadow,
    };

    /// <summary>The backing of a full screen of cards.</summary>
    public static readonly BoxStyle Page = new("#5A45C2", Deep);

    /// <summary>White with a dark outline: reads on anything.</summary>
    public static readonly TextStyle Title = new(80, Color.White) { Outline = Outline };

    public static readonly TextStyle Caption = Title.Sized(36);

    /// <summary>Bold brown on cream.</summary>
    public static readonly TextStyle Heading = new(56, Ink);

    public static readonly TextStyle Number = Heading.Sized(44);

    public static readonly TextStyle Sentence = new(42, SoftInk) { IsBold = false, Wraps = true };

    public static readonly TextStyle SmallPrint = Sentence.Sized(32);
}
