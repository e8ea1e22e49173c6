/*
 * Builds the police panel: two flashing lights in the lower corners, and chips at the left for
 * heat, eliminated cars and the three grades of police car. The PoliceUIController receives the
 * nodes and decides what is shown.
 */
namespace Nearpass.Scenes;

static class PoliceLayout
{
    static readonly Color blue = Color.Hex(0x2F6BFF);

    /// <summary>
    /// The lights start at alpha 0 under their own fade group, so the controller can fade them
    /// without touching the flashing.
    /// </summary>
    public static SceneObject Build(PoliceUIController police) => Group(
        police.policeContainer = Group(
            Group(Light(Palette.Red, Anchor.BottomLeft, phase: 0), Light(blue, Anchor.BottomRight, phase: 0.5f))
                .With(police.policeLights = new FadeGroup { Alpha = 0 }),
            Column(
                Chip(
                    Icon(IconKind.AlarmLight, 32).Tinted(Palette.Red),
                    Column(Caption(Term.hudHeat), Bar(police.difficultyFG = BarFill(Palette.Red)).Wide(152)).Spaced(2).Aligned(Anchor.Left),
                    police.difficultyLabel = Figure("0", 44).Wide(44).Punchy()),
                Chip(police.eliminatedValueLabel = Figure("0").Tinted(Palette.Amber).Punchy(1),
                    Caption(Term.eliminated_police).Tinted(Color.White)),
                police.police1 = Cars(1, police.police1Value = Figure("", 24)),
                police.police2 = Cars(2, police.police2Value = Figure("", 24)),
                police.police3 = Cars(3, police.police3Value = Figure("", 24)))
                .Aligned(Anchor.TopLeft).At(Anchor.TopLeft, EdgeGap, -16)).Hidden())
        .Named("police").With(police);

    static SceneObject Cars(int level, Text count) =>
        Chip(count, Icon(IconKind.CarEmergency, 24), Photo(RacePictures.Grade(level)).Tall(16)).Entering(fromX: -32).Hidden();

    /// <summary>Thrown into a corner of the view from behind.</summary>
    static Image Light(Color color, Vector2 corner, float phase)
    {
        // Centred on its corner, the glow reaches only 480 by 360 into the view.
        var glow = Shape(Shapes.Glow, color).At(corner).Pivoted(Anchor.Center).Sized(960, 720);
        // Flashes 1.5 times a second and is dark for the negative half of the wave. Half a turn of
        // phase makes the two alternate: at a sixth of a second red is at 0.8 and blue at 0.
        return glow.With(new EachFrame(_ => glow.Alpha = 0.8f * MathF.Max(0, MathF.Sin((1.5f * Time.Now + phase) * MathF.Tau))));
    }
}
