/*
 * Builds the hints that can appear during a ride and the lesson on the controls, all on one layer
 * with a single TutorialController. Build fills the controller's fields and attaches it to the
 * layer itself, which stays active while mask, lesson and pointer area start hidden. Only the
 * high-speed hint has a button of its own; the nitro and wheelie hints just show their keys.
 */
using static Nearpass.Scenes.HintCards;

namespace Nearpass.Scenes;

/// <summary>The overlay of the high-speed, nitro and wheelie hints, and of the lesson on the controls.</summary>
static class RideHintsLayout
{
    public static SceneObject Build()
    {
        var hints = new TutorialController();
        var area = new PointerArea();
        // The controller wants only the press and the release, so the event with its position is
        // dropped. The area comes last among the children, over the rest of the layer.
        area.Pressed.Add(_ => hints.OnDown());
        area.Released.Add(_ => hints.OnUp());
        return Layer(Layers.Tutorial,
            hints.maskBackground = new Spotlight { Color = Palette.Ink.WithAlpha(0.6f) }.Filling().Hidden(),
            hints.controlsGO = Lesson(hints).Hidden(),
            hints.nitroGO = Hint(Term.nitro, $"{Term.tutorialnitro}\n{Term.hintNitroRefill}", Cap(InputController.NitroKeys)),
            hints.frontLiftGO = Hint(Term.frontlift, $"{Term.tutorialfrontlift}\n{Term.hintWheelieCare}",
                Cap(InputController.FrontLiftKeys)),
            hints.highSpeedGO = Dialog(Title(Term.hintNearPassTitle), 560, null,
                Photo(RacePictures.NearPass).Wide(496),
                Paragraph(Term.tutorialhighspeed),
                MainButton(Term.hintGotIt, hints.highSpeedButtonClicked).Capped(Key.Enter, Key.PadSouth).AfterABreath()),
            hints.eventButton = area.Filling().Hidden())
            .Named("Tutorial").With(hints);
    }

    /// <summary>
    /// The steering keys have no switch of their own: they follow the motorbike icon in each frame,
    /// so showing or hiding carIconGO is enough. The callback belongs to the group around both,
    /// which is not affected by hiding them.
    /// </summary>
    static SceneObject Lesson(TutorialController lesson) => Group(
        lesson.bgGO = Panel(
            lesson.descriptionLabel = Paragraph("").OfSize(24),
            Group(
                lesson.buttonGO = Row(
                    Pedal(InputController.BrakeKeys, lesson.brakeBGGO = Glow(), lesson.brakeLabel = Heading(Term.brake)),
                    Pedal(InputController.GasKeys, lesson.gasBGGO = Glow(), lesson.gasLabel = Heading(Term.gas))).Spaced(48),
                lesson.phoneTransform = Row(SteeringCaps()).At(Anchor.Top).With(new FadeGroup()),
                lesson.carIconGO = Icon(IconKind.Motorbike, 56).Placed(new Vector3(0, -40, 0)).Hidden()).Tall(128)
                .With(new EachFrame(_ => lesson.phoneTransform.SetActive(lesson.carIconGO.IsActiveSelf))))
            .Wide(480).At(Anchor.Top, 0, -120));

    static SceneObject Pedal(Key[] keys, SceneObject glow, Text label) => Column(glow, Cap(keys), label);

    /// <summary>
    /// Makes a new shape at each call, because brake and gas light up separately. It starts hidden
    /// and comes before the key cap in Pedal, so it shines from behind.
    /// </summary>
    static SceneObject Glow() => Shape(Shapes.Glow, Palette.Amber).At(Anchor.Center).Sized(160).Hidden();
}
