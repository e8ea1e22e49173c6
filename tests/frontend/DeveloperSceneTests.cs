/*
 * Runs the developer scenes through a TestGame and checks the picture files they leave behind and
 * the bikes they show. Captures go straight into the game's data folder. The studios write to
 * relative paths, so their test first swaps Files.System for Folder, which places those paths
 * under the same data folder.
 */
namespace Nearpass.Tests;

public class DeveloperSceneTests
{
    [Fact]
    public void Captures_are_numbered_on_from_the_last_run()
    {
        using var game = TestGame.Showing(() => []);
        Scene.Add(new CaptureScreen { savePath = game.DataFolder });
        game.Step(5).Relaunch();
        Scene.Add(new CaptureScreen { savePath = game.DataFolder });
        game.Step(5).Press(Key.R);
        // Two runs and one press of R leave three files. A second run that began again at 0 would
        // overwrite capture-0.png and leave fewer.
        Assert.Equal(["capture-0.png", "capture-1.png", "capture-2.png"],
            Directory.GetFiles(game.DataFolder, "*.png").Select(Path.GetFileName).Order());
    }

    [Fact]
    public void The_studio_goes_round_all_the_bikes()
    {
        using var game = TestGame.Showing(DeveloperScenes.BikeStudio);
        // The first bike is appended again, so the last press of Right has to wrap round to it.
        // Assert.Single also fails if the previous bike is left in the scene.
        foreach (var bike in ApplicationController.instance.cars.Append(game.Bike(0)))
        {
            Assert.Equal(bike.model, Assert.Single(Scene.FindAll<CarController>()).model);
            game.Press(Key.Right);
        }
    }

    [Theory]
    [InlineData(false, "ScreenShot.png")]
    [InlineData(true, "Assets/Resources/Tires/classic_250/icon.png")]
    public void A_studio_writes_its_picture_at_twice_the_size_of_the_window(bool ofTires, string path)
    {
        using var game = TestGame.Showing(ofTires ? DeveloperScenes.TireStudio : DeveloperScenes.BikeStudio);
        Files.System = new Folder(game.DataFolder);

        game.Press(Key.Right).Press(Key.Space);
        var picture = Texture.Decode(File.ReadAllBytes(Path.Combine(game.DataFolder, path)))!;
        Assert.Equal(new Vector2(Screen.Width, Screen.Height) * 2, picture.Size);
    }

    /// <summary>Stands for the working folder.</summary>
    sealed class Folder(string root) : IFileSystem
    {
        readonly DiskFileSystem disk = new();

        public bool Exists(string path) => disk.Exists(Path.Combine(root, path));

        public byte[] Read(string path, int mostBytes) => disk.Read(Path.Combine(root, path), mostBytes);

        public DateTime Written(string path) => disk.Written(Path.Combine(root, path));

        public void Write(string path, byte[] bytes) => disk.Write(Path.Combine(root, path), bytes);

        public void Move(string from, string to) => disk.Move(Path.Combine(root, from), Path.Combine(root, to));

        public void Rename(string from, string to) => disk.Rename(Path.Combine(root, from), Path.Combine(root, to));

        public void Delete(string path) => disk.Delete(Path.Combine(root, path));

        /// <summary>
        /// The root is taken off again, so a listed path can be passed back to the other methods,
        /// which put it on themselves.
        /// </summary>
        public IEnumerable<string> List(string folder) =>
            disk.List(Path.Combine(root, folder)).Select(path => Path.GetRelativePath(root, path));
    }
}
