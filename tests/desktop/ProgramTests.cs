namespace Nearpass.Tests;

public sealed class ProgramTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("nearpass-home-").FullName;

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

    static void Refuses(string words, RunningProgram program)
    {
        using (program)
        {
            var (exitCode, errors) = program.End();
            Assert.Equal(1, exitCode);
            Assert.Contains(words, Assert.Single(errors.Split('\n')));
        }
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
