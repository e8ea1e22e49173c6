/*
 * Checks motion over time: easing curves, tweens and animator clips, and a two-bone limb solved in
 * one call. Tests of timing step a TestGame's clock and compare values and calls with what that
 * clock implies.
 */
namespace Nearpass.Tests;

public sealed class AnimationTests
{
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            // Steps may be negative, so an ease can overshoot and come back.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f));
        }
        Assert.Equal(0.75f, Ease.OutQuad.At(0.5f));
    }

    [Fact]
    public void ATweenKeepsToItsClockItsDelayAndItsOwner()
    {
        using var game = TestGame.Showing(() => []);
        var (owner, doomed) = (Scene.Add(new SceneObject()), Scene.Add(new SceneObject()));
        (float scaled, float real, int ended) = (0, 0, 0);
        Tween.Value(owner, 0, 1, 1, value => scaled = value, Ease.Linear).Delayed(0.5f).Then(() => ended++);
        Tween.Value(owner, 0, 1, 1, value => real = value).InRealTime().Then(() => ended++);
        // The owner dies before the tween ends, so the 100 must not appear in the count.
        Tween.Scale(doomed, 2, 1).Then(() => ended += 100);
        doomed.Destroy();

        Time.Scale = 0.5f;
        game.Wait(2);
        // Two seconds at half scale are one scaled second. Less the delay of 0.5, the linear tween
        // stands at 0.5, while the real-time one has ended.
        Assert.Equal((1, 1), (real, ended));
        Assert.Equal(0.5f, scaled, 0.01f);
        game.Wait(2);
        Assert.Equal((1, 2), (scaled, ended));
    }

    [Fact]
    public void AClipMakesEachCallOnceATurnAndACallMayStartAnotherClip()
    {
        using var game = TestGame.Showing(() => []);
        var (heard, value) = ("", 0f);
        Animator animator = null!;
        animator = Scene.Add(new Animator(
            new Clip("once").At(1, () => animator.Play("loop")).At(1, () => heard += "never").At(0, () => heard += "a"),
            new Clip("loop") { Loops = true }.Track(Curve.Linear((0, 0), (1, 10)), v => value = v).At(0.25f, () => heard += "b")));
        // The call at 1 starts the loop and drops "never". In the 2.5 seconds left, "b" sounds at
        // 0.25 of three turns, and the track stops halfway, at 5.
        animator.Play("once");
        game.Wait(3.5f);
        Assert.Equal("abbb", heard);
        Assert.Equal(5, value, 0.01f);
    }

    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5, 2)]
    public void ALimbReachesItsTargetOrPointsAtItAndBendsTheWayItIsTold(float distance, float reached)
    {
        var hand = new SceneObject().Placed(Vector3.UnitX);
        var elbow = new SceneObject("", hand).Placed(Vector3.UnitX);
        var shoulder = new SceneObject("", elbow);
        InverseKinematics.Reach(shoulder, elbow, hand, Vector3.UnitZ * distance, -Vector3.UnitY);
        Assert.Equal(0, Vector3.Distance(hand.Position, Vector3.UnitZ * reached), 0.001f);
        // Both bones have length 1. For a reach of 1.2 the elbow drops by the root of 1 - 0.36, or
        // 0.8; at full stretch, 2, it drops by 0.
        Assert.Equal(-MathF.Sqrt(1 - reached * reached / 4), elbow.Position.Y, 0.001f);
    }
}
