/*
 * Checks the rider figure: limbs that reach the bike, parts hidden from the saddle view, and
 * fingers bent around the grips. The first two run on an empty road and read the rider that
 * belongs to the current bike. The last builds bare hands from scene objects and calls SetRider
 * directly, so it needs no ride.
 */
using static Nearpass.Tests.Road;

namespace Nearpass.Tests;

public class RiderTests
{
    static RiderController Rider => Bike.riderController!;

    [Theory]
    [InlineData("scooter_125")]
    [InlineData("cruiser_1800")]
    [InlineData("hyper_1500")]
    public void HandsAndFeetStayOnGripsAndPegsThroughLeanTuckAndWheelie(string model)
    {
        using var game = Empty(new() { Bike = model, Camera = CameraMode.BACK });
        var rig = Rider.Object.Require<BipedIK>();
        SetSpeed(Bike.cachedCarData.upgradedMaxSpeed);
        foreach (var key in (Key[])[Key.Up, Key.Left, Key.Right, Key.Space])
        {
            game.Hold(key).Wait(key is Key.Left or Key.Right ? 0.25f : 1);
            // The distance from the end of a limb to its target is measured while the key is still
            // held, when the pose is furthest from rest.
            foreach (var limb in (Limb[])[rig.LeftArm, rig.RightArm, rig.LeftLeg, rig.RightLeg])
                Assert.InRange(Vector3.Distance(limb.End.Position, limb.Target!.Position), 0, 0.02f);
            game.Release(key);
        }
    }

    [Fact]
    public void FromTheSaddleTheHeadStaysHiddenEvenWhileTheRiderBlinks()
    {
        using var game = Empty(new() { Camera = CameraMode.HOOD });
        // realignCar starts the blinking that the loop below follows to its end.
        Bike.realignCar();
        var seen = new HashSet<(bool Head, bool Body)>();
        for (; Bike.carStatus == CarStatus.BLINKING; game.Step())
            seen.Add((Rider.helmetMaterial.IsActive, Rider.bodyMaterial.IsActive));
        // False sorts before true. Both states of the body must turn up, and the head must be
        // hidden in each.
        Assert.Equal([(false, false), (false, true)], seen.Order());

        InputController.instance.toggleCamera();
        InputController.instance.toggleCamera();
        // Two camera changes lead from the saddle to an outside view, where the whole rider shows
        // and the dashboard does not.
        Assert.True(Rider.helmetMaterial.IsActive && Rider.bodyMaterial.IsActive && !Bike.dashboardTransform!.IsActive);
    }

    [Fact]
    public void AFigureWithFingerBonesClosesThemTowardsEachPalm()
    {
        using var game = new TestGame();
        var rider = new RiderController { leftHand = Hand("Biped_LeftHandThumb1"), rightHand = Hand("Biped_RightHandThumb1") };
        rider.SetRider();

        Assert.Equal([45, 6, 13, 75, 70, 30], Bends(rider.leftHand));
        // The index finger is a mirror image of the left one, but the thumb is not: its first
        // joints turn 45 and -22.
        Assert.Equal([-22, 16, 13, -75, -70, -30], Bends(rider.rightHand));

        static SceneObject Hand(string thumb) => new("hand", Finger(thumb), Finger("index"));

        static SceneObject Finger(string name) => new(name, new SceneObject("middle", new SceneObject("tip")));

        // DeltaAngle brings an angle such as 285 back to -75, so that the sign shows which way a
        // joint closes.
        static IEnumerable<float> Bends(SceneObject hand) => hand.Children
            .SelectMany(finger => new[] { finger, finger.Children[0], finger.Children[0].Children[0] })
            .Select(joint => MathF.Round(Maths.DeltaAngle(0, joint.LocalEulerAngles.Z)));
    }
}
