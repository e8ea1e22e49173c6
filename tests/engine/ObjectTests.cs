/*
 * Checks the life of scene objects and their components: order of calls, destruction, faults,
 * delayed steps, rotation and input. Probe, a component that notes its calls in a list shared with
 * the test, makes the order visible. Heard joins that list and empties it, so each check covers
 * what has happened since the last one.
 */
namespace Nearpass.Tests;

public class ObjectTests
{
    readonly List<string> calls = [];

    [Fact]
    public void Components_live_through_their_calls_in_the_order_that_the_scene_sets()
    {
        using var game = TestGame.Showing(() => [new Probe("b", calls), new Probe("a", calls) { Order = -1 }]);
        // Order -1 puts "a" first although it was added second. Each component wakes and is
        // enabled before the next one wakes, but Start waits until both are enabled.
        Assert.Equal("a awake, a enable, b awake, b enable, a start, b start, a update, b update, a late, b late", Heard());

        Scene.Load(Scene.Name);
        Assert.Empty(calls);
        game.Step();
        // The load takes effect after the frame's updates, and the old scene is taken down in
        // reverse order.
        Assert.StartsWith("a update, b update, a late, b late, b disable, a disable, b destroy, a destroy, a awake", Heard());
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_spares_kept_objects()
    {
        var (kept, doomed) = (new Probe("kept", calls), new Probe("doomed", calls).Disabled());
        using var game = TestGame.Showing(() => []);
        Scene.Add(doomed);
        Scene.Keep(Scene.Add(kept).Object);

        doomed.Object.Destroy();
        // Until the frame ends, the destroyed object is still found, even though its component is
        // disabled.
        Assert.Same(doomed, Scene.Find<Probe>());
        game.Open(Scene.Name);

        Assert.False(doomed.Exists());
        Assert.Same(kept, Scene.Find<Probe>());
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_and_stops_no_other()
    {
        using var game = TestGame.Showing(() => [new Probe("after", calls) { Order = 1 }]);
        // With the default order this runs before "after", whose order is 1, so the exception
        // comes ahead of the calls that must still be made.
        var faulty = Scene.Add(new EachFrame(_ => throw new InvalidOperationException("boom")));
        calls.Clear();

        Assert.Contains("boom", game.ExpectFault(() => game.Step()));
        Assert.Contains("after late", calls);
        faulty.Enabled = false;
    }

    [Fact]
    public void Hiding_an_object_ends_its_steps_and_subscriptions_but_not_its_delayed_calls()
    {
        var probe = new Probe("p", []);
        using var game = TestGame.Showing(() => [probe]);
        probe.Run(Counting());
        probe.After(1, () => calls.Add("delayed"));
        Assert.Equal("begun", Heard());
        Assert.Equal(1, probe.Ping.Count);

        probe.SetActive(false);
        // Probe does not unsubscribe by itself: what it subscribes through Listen ends when it is
        // disabled.
        Assert.Equal(0, probe.Ping.Count);
        probe.SetActive(true);
        // A step is a sixtieth of a second, so 59 steps fall just short of the delayed call. They
        // are well past 0.5 seconds, so a surviving wait would have added "resumed".
        game.Step(59);
        Assert.Empty(calls);
        game.Step();
        Assert.Equal("delayed", Heard());

        Steps Counting()
        {
            calls.Add("begun");
            yield return Wait.Seconds(0.5f);
            calls.Add("resumed");
        }
    }

    [Fact]
    public void At_time_scale_zero_only_real_waits_run_out()
    {
        var probe = new Probe("p", []);
        using var game = TestGame.Showing(() => [probe]);
        Time.Scale = 0;
        probe.Run(Noting(Wait.Seconds(0.1f), "scaled"));
        probe.Run(Noting(Wait.RealSeconds(0.1f), "real"));
        probe.Run(Noting(Wait.EndOfFrame, "end"));

        game.Wait(1);
        // The end of the frame comes first, then the real wait, while the scaled wait gets no time
        // to run out.
        Assert.Equal("end, real", Heard());
        Assert.Equal(0, Time.Delta);

        Steps Noting(Wait wait, string note)
        {
            yield return wait;
            calls.Add(note);
        }
    }

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-30, 180, 45, 0, 0.5f, -0.866f)]
    public void Euler_angles_turn_left_handed_and_read_back_from_0_to_360(float x, float y, float z,
        float forwardX, float forwardY, float forwardZ)
    {
        var child = new SceneObject().Placed(Vector3.UnitZ);
        var parent = new SceneObject("", child).Placed(default, new Vector3(x, y, z));

        Assert.True(Vector3.Distance(new Vector3(forwardX, forwardY, forwardZ), child.Position) < 1e-3f);
        // Angles read back lie from 0 to 360, so -30 returns as 330. The child at +Z shows the
        // parent's forward, which the roll of 45 does not change.
        Assert.True(Vector3.Distance(new Vector3((x + 360) % 360, y, z), parent.EulerAngles) < 0.05f, $"{parent.EulerAngles}");
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_counts_and_a_relaunch_starts_afresh()
    {
        using var game = TestGame.Showing(() => []);
        float first = Dice.Rules.Value;
        Input.ReportKey(Key.C, true);
        Input.ReportKey(Key.C, false);
        game.Step();
        // Down and up were reported before one step, so they are spread over two frames and the
        // tap is not lost.
        Assert.True(Input.WentDown(Key.C));
        game.Step();
        Assert.True(Input.WentUp(Key.C));

        Time.Scale = 0;
        game.Hold(Key.Up).Relaunch();
        // The dice must also start over, so their first value comes again.
        Assert.Equal((1f, 0f, false, first), (Time.Scale, Time.RealNow, Input.IsHeld(Key.Up), Dice.Rules.Value));
    }

    string Heard()
    {
        string heard = string.Join(", ", calls);
        calls.Clear();
        return heard;
    }

    sealed class Probe(string name, List<string> calls) : Behaviour
    {
        public readonly Signal Ping = new();

        protected override void Awake() => calls.Add($"{name} awake");

        protected override void OnEnable()
        {
            Listen(Ping, () => { });
            calls.Add($"{name} enable");
        }

        protected override void Start() => calls.Add($"{name} start");

        protected override void Update() => calls.Add($"{name} update");

        protected override void LateUpdate() => calls.Add($"{name} late");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
