namespace Nearpass.Tests;

public sealed class ProgramTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("nearpass-home-").FullName;

    [Fact]
    public void ANewPlayerClicksPastTheIntroAndTypesANameThatIsKept()
    {
        // A launch without a window tells where the controls will be.
        using var game = TestGame.Launched().Press(Key.Space).WaitForScene("scenario").Wait(1);
        var skip = PlaceOf(game.Control(Term.startupSkip.Text)!);
        game.Click(Term.startupSkip).WaitUntil(() => game.Control(Term.ok.Text) is not null).Wait(1);
        var (field, ok) = (PlaceOf(Ui.UsableControls().OfType<InputField>().Single()), PlaceOf(game.Control(Term.ok.Text)!));

        using var program = new RunningProgram(display.Name, home);
        program.WaitUntil(() => Click(skip) && IsAmber(ok), "the name was asked for");
        Click(field);
        display.Do("type", "--delay", "0", "Robinn");
        display.Do("key", "--delay", "0", "BackSpace", "space", "7");
        Click(ok);
        program.WaitUntil(() => !IsAmber(ok), "the dialog closed");
        Assert.Equal((0, ""), program.Close());

        string folder = Path.Combine(home, "Nearpass");
        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(folder, "log.txt")));
        Preferences.Flush();
        File.Copy(Path.Combine(folder, Preferences.FileName), Path.Combine(game.DataFolder, Preferences.FileName), overwrite: true);
        game.Relaunch("splash");
        Assert.Equal("Robin 7", DataController.instance.playerName);
    }

    [Fact]
    public void WhatKeepsItFromStartingIsSaidInOneSentence()
    {
        Refuses("needs a display", new RunningProgram("", home));
        Refuses("needs OpenGL 3.3", new RunningProgram(display.Name, home, null, ("MESA_GL_VERSION_OVERRIDE", "2.1")));
        Refuses("data/texts/es/broken.json",
            new RunningProgram(display.Name, home, InstalledWith("data/texts/es/broken.json", "{ \"yes\": ")));

        using var first = new RunningProgram(display.Name, home);
        first.WaitUntil(() => display.Do("search", "--onlyvisible", "--name", "^Nearpass$") != "", "its window opened");
        Refuses("already running", new RunningProgram(display.Name, home));
        Assert.Equal((0, ""), first.Close());
    }

    public void Dispose() => Directory.Delete(home, recursive: true);

    static Rect PlaceOf(Control control)
    {
        var rect = control.Object.Frame.CanvasRect;
        return rect with { Y = VirtualDisplay.Height - rect.Max.Y };
    }

    static void Refuses(string words, RunningProgram program)
    {
        using (program)
        {
            var (exitCode, errors) = program.End();
            Assert.Equal(1, exitCode);
            Assert.Contains(words, Assert.Single(errors.Split('\n')));
        }
    }

    bool Click(Rect place) => display.Do("mousemove", $"{(int)place.Center.X}", $"{(int)place.Center.Y}", "click", "1") == "";

    /// <summary>Whether a main button is drawn there: amber above and below its words, from end to end.</summary>
    bool IsAmber(Rect place)
    {
        int[] pixels = display.Pixels();
        return ((Vector2[])[new(0.2f, 0.15f), new(0.8f, 0.15f), new(0.2f, 0.85f), new(0.8f, 0.85f)])
            .Select(share => place.Min + place.Size * share)
            .All(point =>
                Color.Hex((uint)pixels[(int)point.Y * VirtualDisplay.Width + (int)point.X]) is { R: > 0.85f, G: > 0.5f, B: < 0.45f });
    }

    /// <summary>A copy of the program's folder with one more file.</summary>
    string InstalledWith(string file, string text)
    {
        string folder = Path.Combine(home, "installed");
        foreach (string source in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(folder, Path.GetRelativePath(AppContext.BaseDirectory, source));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);

            // The runtime follows a link to the main assembly, and would read the data beside the real one.
            if (Path.GetFileName(source).StartsWith("Nearpass", StringComparison.Ordinal))
                File.Copy(source, target);
            else
                File.CreateSymbolicLink(target, source);
        }
        File.WriteAllText(Path.Combine(folder, file), text);
        return folder;
    }
}
