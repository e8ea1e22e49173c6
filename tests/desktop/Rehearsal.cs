using Nearpass.Tools;

namespace Nearpass.Tests;

/// <summary>
/// Plays the real program by mouse, with a game without a window one step ahead. That one tells where a thing will be and how it
/// will look; the mouse waits until the real window shows it, however slow the machine is.
/// </summary>
sealed class Rehearsal(TestGame game, RunningProgram program, VirtualDisplay display)
{
    public Rehearsal Click(Phrase label) => Click(label.Text);

    public Rehearsal Click(string label) => Click(Settled(label));

    public Rehearsal Click(Control control)
    {
        program.WaitUntil(LookOf(control), $"'{control.Object.Path}' was shown");
        display.Do(VirtualDisplay.ClickOn(control));
        game.Click(control);
        return this;
    }

    /// <summary>For a control that works only at times: clicks on its place until the next one shows.</summary>
    public Rehearsal ClickUntil(string label, Phrase next)
    {
        string[] click = VirtualDisplay.ClickOn(Settled(label));
        game.Click(label);
        var isShown = LookOf(Settled(next.Text));
        program.WaitUntil(() => isShown() || display.Do(click) != "", $"'{next.Text}' was shown");
        return this;
    }

    public Rehearsal See(Phrase words)
    {
        game.WaitUntil(() => game.Shows(words)).Wait(0.5f);
        program.WaitUntil(LookOf(Scene.FindAll<Text>().First(text => text.Content == words.Text)), $"'{words.Text}' was shown");
        return this;
    }

    /// <summary>Closes the gifts and offers that greet a player at home.</summary>
    public Rehearsal CloseGreetings()
    {
        while (game.Greeting() is { } control)
            Click(control);
        return this;
    }

    Func<bool> LookOf(Node node) => Looks.Of(node, display);

    Control Settled(string label) =>
        game.WaitUntil(() => game.Control(label) is not null, what: $"'{label}' can be pressed").Wait(1).Control(label)!;
}
