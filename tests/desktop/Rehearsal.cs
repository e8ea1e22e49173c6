using SkiaSharp;

namespace Nearpass.Tests;

/// <summary>
/// Plays the real program by mouse, with a game without a window one step ahead. That one tells where a thing will be and how it
/// will look; the mouse waits until the real window shows it, however slow the machine is.
/// </summary>
sealed class Rehearsal(TestGame game, RunningProgram program, VirtualDisplay display)
{
    const int Bright = 170, Tolerance = 48;
    const float LeastAlike = 0.75f;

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

    /// <summary>Whether the window shows the light pixels of an object, which anything that covers it would darken.</summary>
    Func<bool> LookOf(Node node)
    {
        using var picture = new SKBitmap(VirtualDisplay.Width, VirtualDisplay.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        Ui.Draw(canvas, new Rasters());
        byte[] wanted = picture.Bytes;
        var rect = node.Object.Frame.CanvasRect;
        int[] light =
        [
            .. from index in Enumerable.Range(0, wanted.Length / 4)
               let place = new Vector2(index % picture.Width, picture.Height - index / picture.Width)
               where rect.Contains(place / Ui.PixelsPerUnit) && wanted[4 * index + 1] > Bright
               select 4 * index,
        ];
        Assert.NotEmpty(light);
        return () =>
        {
            byte[] seen = display.Pixels();
            int alike = light.Count(at => Enumerable.Range(at, 3).All(i => Math.Abs(seen[i] - wanted[i]) < Tolerance));
            return alike > LeastAlike * light.Length;
        };
    }

    Control Settled(string label) =>
        game.WaitUntil(() => game.Control(label) is not null, what: $"'{label}' can be pressed").Wait(1).Control(label)!;
}
