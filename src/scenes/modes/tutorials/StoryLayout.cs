/*
 * Builds the opening story as two pages, the mechanic's speech and the plan of the game, and lets
 * other screens fade while it is open. The speech page has one text box for the three texts, which
 * the next button leads through, and the plan page ends with the button that closes the story.
 * Text box, typer and button are made before the pages because the first page contains them.
 */
namespace Nearpass.Scenes;

static class StoryLayout
{
    public static SceneObject Build(TutorialGame story)
    {
        story.text = [Term.storyGreeting, Term.storyCrews, Term.storyScooter];
        story.textField = Paragraph("").OfSize(28).Aligned(Anchor.TopLeft).With(new AudioSource { Clip = Sounds.Typing });
        story._autoTyper = new AutoTyper { textBox = story.textField };
        story.pressButton = MainButton(Term.next, story.onNextButton).Capped(Key.Enter, Key.PadSouth).At(Anchor.BottomRight, -32, 24)
            .Entering(fromX: -24);
        story.allTutorials =
        [
            MenuGuidesLayout.Speech(faceAtRight: false, Caption(Term.trainerName).Tinted(Palette.Amber), story.textField, story.pressButton)
                .At(Anchor.Bottom, 0, 32).Entering(fromY: -32).With(story._autoTyper),
            Panel(
                TitleBar(Title(Term.storyPlanTitle)),
                Row(
                    Step(Photo(RacePictures.NearPass).Sized(232, 120), Term.storyPassTitle, Term.storyPass),
                    Step(Photo(RacePictures.Cup).Sized(120), Term.storyWinTitle, Term.storyWin),
                    Step(Photo(RacePictures.CoinPile).Sized(120), Term.storyUpgradeTitle, Term.storyUpgrade)).Spaced(16).Stretched(),
                MainButton(Term.storyGo, story.close).Wide(280).Capped(Key.Enter, Key.PadSouth))
                .Padded(32).Spaced(24).Wide(896).Entering(fromY: -32),
        ];
        // Closes the story from either page. The negative priority ranks it behind the other
        // buttons for the focus, so that a plain Enter does not skip.
        var skip = QuietButton(Term.startupSkip, story.close).OnKeys(Key.Escape, Key.PadEast).At(Anchor.TopRight, -EdgeGap, -EdgeGap);
        skip.FocusPriority = -1;
        return Group([Photo(Pictures.Logo).Wide(360).At(Anchor.TopLeft, EdgeGap, -EdgeGap), .. story.allTutorials, skip, HoldFocus()])
            .Backed(Shapes.Fade(new Vector2(0.5f, 0.6f), Anchor.Bottom), Palette.Ink.WithAlpha(0.92f))
            .Named("story").With(new Modal(), story).Entering().Hidden();
    }

    /// <summary>Leaves the story the road and the rider to itself.</summary>
    public static T FadedDuringStory<T>(this T screen) where T : Node
    {
        // The screen vanishes at once when the story opens and comes back gradually after it
        // closes: 5 per second of real time, so a frame of 0.02 seconds adds 0.1 and the full
        // return takes 0.2 seconds.
        var fade = new FadeGroup();
        return screen.With(fade,
            new EachFrame(_ => fade.Alpha = TutorialGame.isOpen ? 0 : Maths.MoveTowards(fade.Alpha, 1, 5 * Time.RealDelta)));
    }

    static SceneObject Step(Image picture, Phrase title, Phrase words) =>
        Card(picture, Heading(title).Tinted(Palette.Amber), Paragraph(words).OfSize(18)).Aligned(Anchor.Top).Growing();

    /// <summary>Takes the focus while a page is being typed, or an eager Enter would skip the whole story.</summary>
    static Button HoldFocus() => new Button().Sized(0).Named("wait");
}
