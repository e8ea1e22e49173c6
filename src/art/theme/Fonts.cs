using SkiaSharp;

namespace Nearpass.Art;

public static class Fonts
{
    public static readonly SKTypeface Body = Load("OpenSans-SemiBold");
    public static readonly SKTypeface Strong = Load("OpenSans_SemiCondensed-Bold");

    /// <summary>Heavy and slanted: titles, actions, speed and score.</summary>
    public static readonly SKTypeface Display = Load("OpenSans_Condensed-ExtraBoldItalic");

    static SKTypeface Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name);
        return SKTypeface.FromData(SKData.Create(stream));
    }
}

/// <summary>The few sizes of type. Nothing is set under 16 units.</summary>
public static class Styles
{
    public static readonly TextStyle Body = new(Fonts.Body, 20) { CoinSign = Pictures.Coin, TicketSign = Pictures.Ticket };
    public static readonly TextStyle Note = Body with { Size = 16, Color = Palette.Muted };
    public static readonly TextStyle Label = Body with { Typeface = Fonts.Strong };
    public static readonly TextStyle Caption = Label with { Size = 16, Color = Palette.Muted, Capitals = true, Tracking = 0.06f };
    public static readonly TextStyle Heading = Body with { Typeface = Fonts.Display, Size = 28, Capitals = true, Tracking = 0.02f };
    public static readonly TextStyle Title = Heading with { Size = 44 };

    /// <summary>Outlined, so that it reads on snow and on sky.</summary>
    public static readonly TextStyle Figure = Heading with { Size = 36, Outline = Palette.Ink.WithAlpha(0.8f) };
}
