namespace Palisade.Content.Screens;

/// <summary>The interface's colours, fonts and measures, in units of a 1920 by 1080 canvas.</summary>
public static class Theme
{
    public const float Margin = 40;
    public const float Gap = 16;
    public const float Corner = 12;
    public const float TopBarHeight = 120;
    public const float ButtonHeight = 88;

    public const float TitleSize = 60;
    public const float HeadingSize = 44;
    public const float BodySize = 34;
    public const float CaptionSize = 28;

    /// <summary>No text is set smaller.</summary>
    public const float SmallSize = 22;

    public static readonly Color Ink = Color.Hex(0x12161C);
    public static readonly Color Panel = Color.Hex(0x1D242E);
    public static readonly Color Raised = Color.Hex(0x2A3442);
    public static readonly Color Edge = Color.Hex(0x39434F);
    public static readonly Color Text = Color.Hex(0xF2EFE6);
    public static readonly Color Dim = Color.Hex(0x98A2AE);
    public static readonly Color Accent = Color.Hex(0xFFA726);
    public static readonly Color Danger = Color.Hex(0xE5483C);
    public static readonly Color Positive = Color.Hex(0x2FA347);
    public static readonly Color Money = Color.Hex(0x00B923);
    public static readonly Color Diamond = Color.Hex(0x3DC7FF);
    public static readonly Color Energy = Color.Hex(0xFFD83D);

    public static Font BodyFont => Font.Default;

    public static Font TitleFont => Font.Load("BlackOpsOne-Regular");

    /// <summary>What a label's sprite tags show unless it is given its own table: 0 the diamond, 1 money.</summary>
    public static IReadOnlyList<Sprite> CurrencySprites => field ??= [Icons.Get("diamond"), Icons.Get("money")];
}
