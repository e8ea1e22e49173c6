namespace Nearpass.Scenes;

/// <summary>The lines of the pause and game-over screens.</summary>
static class SummaryRows
{
    /// <param name="coins">What the line pays, on a screen that says so.</param>
    public static SceneObject Line(IconKind icon, Phrase name, Text points, Text? coins = null) => Row(
            Icon(icon, 26).Tinted(Palette.Sky),
            Label(name).Tinted(Palette.Muted),
            Spacer(),
            points,
            coins?.Tinted(Palette.Amber).Aligned(Anchor.Right).Wide(128))
        .Spaced(12).Padded(16, 0).Tall(44).Backed(Shapes.Slant, Palette.Raised.WithAlpha(0.45f));

    public static Text Value() => Label("");

    public static Text Coins() => Heading("");
}
