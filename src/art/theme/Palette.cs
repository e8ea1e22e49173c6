namespace Nearpass.Art;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>The deepest blue-black: backdrops, wells, and type on amber.</summary>
    public static readonly Color Ink = Color.Hex(0x080D1A);
    public static readonly Color Panel = Color.Hex(0x101A30);

    /// <summary>Cards and quiet buttons, which lie on a panel.</summary>
    public static readonly Color Raised = Color.Hex(0x24365A);

    /// <summary>Type that explains and does not lead.</summary>
    public static readonly Color Muted = Color.Hex(0xA3B4D4);

    /// <summary>Coins, and the one main action of a screen.</summary>
    public static readonly Color Amber = new(1, 0.77f, 0);
    public static readonly Color Sky = new(0, 0.729f, 1);
    public static readonly Color Green = Color.Hex(0x3ED36A);
    public static readonly Color Red = Color.Hex(0xFF4D4D);
    public static readonly Color Violet = new(0.643f, 0.329f, 1);
}

/// <summary>Sort orders of the canvases, from back to front.</summary>
public static class Layers
{
    public const int Lens = -10;
    public const int Screen = 0;
    public const int Overlay = 10;
    public const int Store = 20;
    public const int Tutorial = 30;
    public const int Popup = 40;
    public const int Loading = 50;
    public const int Services = 60;
    public const int Notice = 70;
}
