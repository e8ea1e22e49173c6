/*
 * Turns steering, speed and lift into the bike's visible posture. updateLift advances the lift and
 * sets frontLiftAngle, which pose then reads, so it has to run first; moveTo and spinWheels follow
 * with the motion itself. Both the riding step and the ghost use this path. The lift methods set
 * at most one of the three lift flags, and with none set the front only reacts to acceleration.
 */
namespace Nearpass.Game;

public sealed partial class CarController
{
    const float originalTireHeight = 0.287f;
    /// <summary>
    /// Falling is faster than rising: a full lift takes 1 second to rise and about 0.77 to come
    /// down.
    /// </summary>
    const float LiftFallRate = 1.3f;
    const float PoseResponse = 10;

    public bool frontLifting;
    public bool frontLiftDowning;

    /// <summary>The lift is held at the top.</summary>
    public bool frontLifted;

    /// <summary>The lift time, from 0 to 1.</summary>
    public float frontLiftDuration;

    /// <summary>
    /// A factor rather than degrees: pose multiplies it by -35 for the pitch of the body.
    /// </summary>
    public float frontLiftAngle;

    /// <summary>The handlebar's yaw, in degrees.</summary>
    public float yRotationAngle;

    /// <summary>The body's lean, in degrees.</summary>
    public float zRotationAngle;

    /// <summary>
    /// The lift time is kept, so a lift asked for during a fall goes on from the time reached
    /// instead of from 0.
    /// </summary>
    public void frontLift() => (frontLifting, frontLiftDowning, frontLifted) = (true, false, false);

    public void frontLiftDown() => (frontLifting, frontLiftDowning, frontLifted) = (false, true, false);

    public bool getIfFrontLifted() => frontLifted;

    void updateLift()
    {
        if (frontLifting)
        {
            frontLiftDuration += Time.Delta;
            frontLiftAngle = frontLiftCurve.Evaluate(frontLiftDuration);
            if (frontLiftDuration >= 1)
                (frontLifting, frontLifted, frontLiftDuration) = (false, true, 1);
        }
        else if (frontLiftDowning)
        {
            // The time runs backwards, so the down curve is read from its right end towards 0.
            frontLiftDuration -= LiftFallRate * Time.Delta;
            frontLiftAngle = frontLiftDownCurve.Evaluate(frontLiftDuration);
            if (frontLiftDuration <= 0)
                (frontLiftDowning, frontLiftDuration) = (false, 0);
        }
        else if (!frontLifted)
        {
            // Hard acceleration lifts the front a little, and hard braking dips it.
            float squat = acceleration > 0.3f ? acceleration - 0.3f : acceleration < -0.3f ? (acceleration + 0.3f) * 0.2f : 0;
            // An acceleration of 0.5 aims at 0.2 and one of -0.8 at -0.1; between -0.3 and 0.3 the
            // front settles back to 0.
            frontLiftAngle = Maths.Lerp(frontLiftAngle, squat, PoseResponse * Time.Delta);
        }
    }

    void pose()
    {
        float step = PoseResponse * Time.Delta;
        // The handlebar turns further at low speed: at full steering 15 degrees up to 50, 10 at
        // 75, and 5 from 150. The lower limit of 1 avoids a division by zero.
        yRotationAngle = steeringAngle * Maths.Clamp(150 / MathF.Max(currentSpeed, 1), 1, 3) * 5;
        // The lean has half its strength up to a speed of 75 and its full strength from 150.
        zRotationAngle = -steeringAngle * xRotationFactor * Maths.Clamp(currentSpeed / 150, 0.5f, 1);

        var targetRotation = Quaternion.Euler(frontLiftAngle * -35, 0, zRotationAngle);
        bodyTransform.LocalRotation = Maths.Lerp(bodyTransform.LocalRotation, targetRotation, step);
        var body = bodyTransform.LocalPosition;
        // The body also shifts sideways with the lean, by 0.2 at 20 degrees; the shadow follows by
        // 0.15.
        bodyTransform.LocalPosition = Maths.Lerp(body, body with { X = zRotationAngle * 0.01f }, step);
        var shadow = shadowGameTransform.LocalPosition;
        shadowGameTransform.LocalPosition = Maths.Lerp(shadow, shadow with { X = zRotationAngle * 0.0075f, Y = 0.01f }, step);
        steeringTransform.LocalEulerAngles = steeringTransform.LocalEulerAngles with { Y = yRotationAngle };
    }

    /// <summary>Moves the bike and turns it halfway into the direction of the move.</summary>
    void moveTo(Vector3 position)
    {
        // Needs the old position, so it comes before the move. Adding the forward direction halves
        // the turn: a move along (0.6, 0, 0.8) points 37 degrees aside, but the sum (0.6, 0, 1.8)
        // only about 18.
        var heading = Quaternion.Look((position - getPosition()).Normalized + Vector3.UnitZ);
        carTransform.Position = position;
        carTransform.Rotation = Maths.Slerp(carTransform.Rotation, heading, 5 * Time.Delta);
    }

    void spinWheels()
    {
        float degrees = currentSpeed * speedFactor * Time.Delta / originalTireHeight * 20;
        // At most the first two tires turn, and a bike with fewer is allowed.
        for (int i = 0; i < Math.Min(2, tires.Length); i++)
            tires[i].Rotate(degrees, 0, 0);
    }

    void resetPose()
    {
        (frontLifting, frontLiftDowning, frontLifted) = (false, false, false);
        // The lift time has to go back to 0 as well, or the next lift would begin partway up.
        frontLiftDuration = frontLiftAngle = acceleration = steeringAngle = 0;
        carTransform.LocalRotation = bodyTransform.LocalRotation = pivotOrbit.LocalRotation = Quaternion.Identity;
    }
}
