using Nearpass.Tools;

namespace Nearpass.Tests;

public sealed class SoakTests
{
    /// <summary>What the soak must say, and a way to break the game each time that its menu is loaded.</summary>
    static readonly Dictionary<string, Action<List<object>>> breakages = new()
    {
        ["InvalidOperationException"] = _ => MenuController.instance.After(1, () => throw new InvalidOperationException()),
        ["The pose of"] = _ => Scene.Add(new SceneObject()).Position = new Vector3(float.NaN),
        ["ticketChangeAnimationDuration"] = _ => SharedMenusController.ticketChangeAnimationDuration = float.PositiveInfinity,
        ["Nothing leaves"] = _ => Scene.Add(Layer(Layers.Notice, Group().With(new Modal { TakesAllKeys = true }))),
        ["by the books"] = _ => Preferences.Encoded.SetInt("coins", 7),
        ["+7 coins for SINGLEPLAYER"] = _ => DataController.instance.addCoins(7, CoinTransactionType.SINGLEPLAYER),
        ["+7 tickets"] = _ => DataController.instance.addTickets(7),
        ["objects"] = _ => Scene.Keep(Scene.Add(new SceneObject())),
        ["signal handlers"] = _ => DataController.coinsChanged.Add(static () => { }),
        ["KiB of memory"] = kept => kept.Add(new byte[512 << 10]),
        ["menus in memory"] = kept => kept.Add(MenuController.instance),
    };

    public static TheoryData<string> Complaints => [.. breakages.Keys];

    [Fact]
    public void TheMonkeyFindsNoFault()
    {
        var output = new StringWriter();
        var soak = new Soak(output).Play(minutes: 20, seed: 1);
        Assert.True(soak.Faults.Count == 0, output.ToString());
        Assert.Empty(soak.Unvisited.Intersect(["Home", "Map", "Pause"]));
    }

    [Theory, MemberData(nameof(Complaints))]
    public void ABrokenGameIsFoundOut(string complaint)
    {
        var (output, kept) = (new StringWriter(), new List<object>());
        var soak = new Soak(output) { StopsAtFirstFault = true, Launching = () => Scene.Loaded.Add(Break) }.Play(minutes: 30, seed: 5);
        Assert.Contains(complaint, Assert.Single(soak.Faults));
        Assert.Contains("seed=5", output.ToString());

        void Break(string scene)
        {
            if (scene != MenuScene.Name)
                return;
            breakages[complaint](kept);

            // A leak shows after some visits, and need not wait for the monkey's.
            if (complaint != "Nothing leaves")
                MenuController.instance.After(1.5f, () => Scene.Load(MenuScene.Name));
        }
    }
}
