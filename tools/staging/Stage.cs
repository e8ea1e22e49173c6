namespace Nearpass.Tools;

/// <summary>
/// A named way to set the game up. The gallery takes its picture, and <c>./dev scene</c> hands it to the player.
/// The stages of one folder ("traffic/taxi", "traffic/van") share a contact sheet.
/// </summary>
/// <param name="Set">Starts one <see cref="TestGame"/>, or a <see cref="Studio"/>, and brings it to the moment that is wanted.</param>
public sealed record Stage(string Name, Action Set, int Width = 1280, int Height = 720)
{
    public static IEnumerable<Stage> All =>
        Discovery.All<IStages>().SelectMany(subject => subject.Stages).OrderBy(stage => stage.Folder, StringComparer.Ordinal);

    public string Folder => Name.Contains('/') ? Name[..Name.LastIndexOf('/')] : Name;

    /// <summary>Sets the stage in the window. The caller disposes of the game.</summary>
    public TestGame Open(GameWindow window)
    {
        window.Attach();
        Screen.Resize(Width, Height);
        Set();
        return TestGame.Current ?? throw new InvalidOperationException($"The stage '{Name}' leaves no game running.");
    }

    /// <summary>This stage at 16:9, 4:3 and 21:9.</summary>
    public Stage[] InEveryShape() =>
        [this, this with { Name = $"{Name}-4x3", Width = 960 }, this with { Name = $"{Name}-21x9", Width = 1680 }];
}

/// <summary>The stages of one subject. Every class of this kind is found by itself.</summary>
public interface IStages
{
    IEnumerable<Stage> Stages { get; }
}
