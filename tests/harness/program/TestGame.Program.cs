namespace Nearpass.Harness;

public sealed partial class TestGame
{
    /// <summary>Gives the real program a copy of this game's profile.</summary>
    public void LendProfile(string dataHome)
    {
        Preferences.Flush();
        CopyProfile(DataFolder, Directory.CreateDirectory(RunningProgram.FolderIn(dataHome)).FullName);
    }

    /// <summary>Goes on with a copy of what the real program has saved.</summary>
    public TestGame BorrowProfile(string dataHome)
    {
        Preferences.Flush();
        CopyProfile(RunningProgram.FolderIn(dataHome), DataFolder);
        Preferences.Open(writeInBackground: false);
        return this;
    }

    static void CopyProfile(string from, string to)
    {
        foreach (string name in (string[])[Preferences.FileName, Preferences.FileName + ".bak"])
            File.Copy(Path.Combine(from, name), Path.Combine(to, name), overwrite: true);
    }
}
