/*
 * Stages the missions map and the guiding overlays on top of a home screen at level 5. Most stages
 * chain waits and clicks onto the game that a helper returns, so the waits decide which moment is
 * pictured. AtMission goes through the profile, while Story, Trainer and Tour call the game's own
 * controllers once the home screen is there.
 */
namespace Nearpass.Tools;

/// <summary>The missions map, and the overlays that guide the player in the menu.</summary>
sealed class GuideStages : IStages
{
    const float SpotRadius = 70;

    public IEnumerable<Stage> Stages =>
    [
        .. new Stage("missions/map", () => AtMission(Options.Get("mission", 19))).InEveryShape(),
        new("missions/locked", () => AtMission(1).Click("8").Wait(1)),
        new("missions/all-done", () => AtMission(101)),
        new("story/greeting", () => Story().Wait(2)),
        new("story/typing", () => Story().Click(Term.next).Wait(1.8f)),
        new("story/plan", () => Story().Click(Term.next).Click(Term.next).Click(Term.next).Wait(0.5f)),
        new("trainer/dialogue", () => Tour(TestGame.AtHome(level: 5)).Wait(4)),
        new("trainer/mirrored", () => Trainer(TestGame.AtHome(level: 5), TrainingTypes.Police, right: false).Wait(4)),
        new("trainer/spotlight", () => Trainer(TestGame.AtHome(level: 5), TrainingTypes.FirstUpgrade).Wait(2)),
        .. new Stage("trainer/highlight", () =>
        {
            // The highlight needs a control that exists, so the home screen is opened before
            // Target looks the button up.
            var game = TestGame.AtHome(level: 5);
            HighlightController.show(Target(game), SpotRadius, Term.featureQuestsTitle.Text, Term.featureQuestsDescription.Text);
            game.Wait(1);
        }).InEveryShape(),
    ];

    static Control Target(TestGame game) => game.Control("BtnMissions")!;

    /// <summary>
    /// The mission id is put into the profile through arrange, so the map opened by the click shows
    /// progress up to that mission.
    /// </summary>
    static TestGame AtMission(int id) =>
        TestGame.AtHome(level: 5, arrange: profile => profile.currentMissionId = id).Click("BtnMissions").Wait(0.5f);

    static TestGame Story()
    {
        var game = TestGame.AtHome(level: 5);
        TutorialGame.instance.play();
        return game;
    }

    static TestGame Trainer(TestGame game, TrainingTypes type, bool right = true)
    {
        // A Scenario dialogue gets no target; other types point at the missions button.
        TrainerController.display(type, type == TrainingTypes.Scenario ? null : Target(game), SpotRadius, right);
        return game;
    }

    /// <summary>Every kind of dialogue in turn, from the option type on: each opens when the one before is closed.</summary>
    static TestGame Tour(TestGame game)
    {
        // The option picks where the queue starts: with the third type chosen, the first two are
        // left out. Without it the queue starts at Scenario.
        var types = new Queue<TrainingTypes>(Enum.GetValues<TrainingTypes>()
            .Where(type => type >= Options.Choice("type", TrainingTypes.Scenario)));
        var target = Scene.Add(Layer(Layers.Overlay, Photo(Pictures.Logo).Wide(200).At(Anchor.Top, 0, -120))).Children[0];
        // The check runs on each frame. isOpen is tested first, so a type leaves the queue only
        // when it can be shown at once, and an empty queue simply ends the tour. Types before
        // FirstMotoBuy are shown without a target.
        target.With(new EachFrame(_ =>
        {
            if (!TrainerController.isOpen && types.TryDequeue(out var type))
                TrainerController.display(type, type >= TrainingTypes.FirstMotoBuy ? target : null, 2 * SpotRadius);
        }));
        return game;
    }
}
