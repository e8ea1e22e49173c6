namespace Nearpass.Scenes;

/// <summary>The look of a hint over the road.</summary>
static class HintCards
{
    const float CapSize = 48;

    /// <summary>It starts hidden, high enough to leave the lanes in view.</summary>
    public static SceneObject Hint(Phrase title, Phrase words, params IEnumerable<Node?> caps) =>
        Row(Row(caps).Pulsing(),
            Column(Heading(title).OfSize(32).Tinted(Palette.Amber), Label(words).Aligned(Anchor.Left)).Spaced(-2).Aligned(Anchor.Left))
            .Spaced(20).Padded(new Edges(36, 8, 40, 14)).Backed(Shapes.Slant, Palette.Ink.WithAlpha(0.88f))
            .At(Anchor.Top, 0, -136).Entering(fromY: 32).Hidden();

    /// <summary>The first of a ride action's keys, or its pad button.</summary>
    public static SceneObject Cap(Key[] keys) => KeyCap(keys[0], keys[^1], CapSize);

    public static SceneObject[] SteeringCaps() => [Cap([Key.Left, Key.PadLeft]), Cap([Key.Right, Key.PadRight])];
}
