/*
 * Decides what a contact does to the bike, with a vehicle through the AICollider methods and with
 * the road's edge through keepOnRoad. Speed difference, direction and vehicle type choose between
 * a crash, a light touch and no effect. carStatus links the steps: SMALL_HIT lasts until the
 * contact ends or pushEnds passes, and BLINKING makes new vehicle contacts count for nothing until
 * the blink is over. The reset methods return the bike to its starting lane at base speed.
 */
namespace Nearpass.Game;

public sealed partial class CarController
{
    const float EdgeCrashSpeed = 50;
    const float EdgeBumpLoss = 15;
    /// <summary>
    /// The bike must come this far inside the edge before the edge can hit it again. Without the
    /// gap, sliding along the edge could set off a bump again and again.
    /// </summary>
    const float EdgeRearmGap = 0.2f;
    /// <summary>
    /// Speed lost per second while a vehicle is alongside in contact.
    /// </summary>
    const float RubbingLoss = 1.3f;
    const float PushSeconds = 0.5f;

    /// <summary>
    /// resetCar enables the other renderers and leaves these as they are.
    /// </summary>
    static readonly string[] LightsLeftAlone = ["light_ground", "far_lights", "stop_left", "stop_right", "stop_middle"];

    public bool canHitRoadSide = true;

    Blink blink;
    /// <summary>
    /// Infinity means that no push is running, since the clock never reaches it.
    /// </summary>
    float pushEnds = float.PositiveInfinity;

    /// <summary>The furthest that the bike can be from the middle of the road.</summary>
    public float availableRoadWidth => roadWidth - halfWidth;

    /// <summary>On the road plane: x across it and y along it. It shifts a little with the lean.</summary>
    public Rect rect
    {
        get
        {
            // The tangent repeats every 180 degrees, so a lean read as 340 counts the same as -20.
            // A lean of 20 degrees shifts the rectangle by about 0.11.
            float lean = MathF.Tan(bodyTransform.LocalEulerAngles.Z * Maths.DegreesToRadians) * 0.3f;
            return new Rect(getPosition().X - halfWidth - lean, getPosition().Z - halfLength, 2 * halfWidth, 2 * halfLength);
        }
    }

    public void AIColliderEnter(CollisionType collisionType, AIController aiController)
    {
        bool underWay = GameController.isRiding || GameController.gameStatus == GameStatus.STARTING;
        if (carStatus != CarStatus.NORMAL || !underWay)
            return;

        // The faster the bike, the smaller the speed difference it survives: 30 up to a speed of
        // 100, 15 at 150, and 1 from about 197. At 150, a vehicle doing 140 is only touched, but
        // one doing 130 causes a crash.
        float tolerance = Maths.Clamp((200 - currentSpeed) * 0.3f, 1, 30);
        bool tooFast = currentSpeed - aiController.speed >= tolerance;
        // Oncoming vehicles and police crash the bike at any speed difference. A vehicle going the
        // same way that has already crashed does not: hit too fast, it falls through both branches
        // and nothing happens.
        if (!aiController.isSameDirection || aiController.type == AIType.POLICE || (tooFast && !aiController.isCrashed))
        {
            GameController.instance.recordCrash(collisionType, aiController, carCrashed: true);
            bool isLeft = aiController.aiTransform.Position.X < getPosition().X;
            // The bike takes on the vehicle's motion, so an oncoming vehicle at 60 leaves it with
            // -60 and carries it backwards.
            float speedAfter = aiController.isSameDirection ? aiController.speed : -aiController.speed;
            crash(collisionType, pointOfContact(collisionType), isLeft, speedAfter);
        }
        else if (!tooFast && collisionType != CollisionType.NONE)
        {
            touch(collisionType, aiController);
        }
    }

    public void AIColliderStay(CollisionType collisionType, AIController aiController)
    {
        bool playing = GameController.gameStatus == GameStatus.INGAME;
        if (collisionType is CollisionType.LEFT or CollisionType.RIGHT)
        {
            // Positive steering moves the bike to the right. With a vehicle on the left only a
            // turn to the right keeps its strafe speed, so the bike cannot push into the vehicle
            // but can leave it.
            bool steeringAway = collisionType == CollisionType.LEFT ? InputController.steeringAngle > 0 : InputController.steeringAngle < 0;
            currentStrafeSpeed = steeringAway ? fullStrafeSpeed : 0;
            if (playing)
                currentSpeed = Maths.MoveTowards(currentSpeed, 0, RubbingLoss * Time.Delta);
        }
        else if (collisionType == CollisionType.FRONT && playing && carStatus is (CarStatus.SMALL_HIT or CarStatus.NORMAL))
        {
            (carStatus, pushEnds) = (CarStatus.SMALL_HIT, Time.Now + PushSeconds);
            // One less than the vehicle's speed lets a gap open: behind a vehicle at 60 the bike
            // does at most 59. It does not go below 0.
            currentSpeed = MathF.Max(0, MathF.Min(currentSpeed, aiController.speed - 1));
            stayBehind(aiController);
        }
    }

    /// <summary>
    /// Gives back the strafe speed that a side contact may have set to 0; otherwise the bike could
    /// no longer steer sideways.
    /// </summary>
    public void AIColliderExit()
    {
        currentStrafeSpeed = fullStrafeSpeed;
        endSmallHit();
    }

    /// <summary>Where the crash effect plays for a contact on that side.</summary>
    public Vector3 pointOfContact(CollisionType side) => getPosition() + side switch
    {
        CollisionType.LEFT => new Vector3(-halfWidth, 0, 0),
        CollisionType.RIGHT => new Vector3(halfWidth, 0, 0),
        _ => new Vector3(0, 0, halfLength),
    };

    /// <summary>
    /// The cleared blink starts from the beginning, even if one was already running.
    /// </summary>
    public void makeInvulnerable()
    {
        (carStatus, blink) = (CarStatus.BLINKING, default);
        turnStopsOff();
    }

    public void makeVulnerable()
    {
        // The blink can end while the renderers are hidden, so they are shown again here.
        foreach (var renderer in renderers)
            renderer.Enabled = true;
        (carStatus, blink) = (CarStatus.NORMAL, default);
        if (carType == CarType.PLAYER)
            CameraController.instance.resetCamera();
    }

    /// <summary>
    /// Returns the bike to its lane but keeps Z and totalDistance, so no distance is lost.
    /// </summary>
    public void realignCar()
    {
        makeInvulnerable();
        setOff(resetZ: false);
        TrafficController.instance.resetAllPoliceAIs();
        CameraController.instance.resetCamera();
        soundController.startCarEngineSound();
    }

    public void realignPosition(bool resetZ) =>
        carTransform.Position = new Vector3(TrafficController.lanePositions[startLaneIndex], 0, resetZ ? 0 : getPosition().Z);

    public void resetCar()
    {
        // Pending routines and calls are stopped first, or they could change the bike after it has
        // been reset.
        StopRoutines();
        CancelCalls();
        foreach (var renderer in renderers.Where(renderer => !LightsLeftAlone.Contains(renderer.Object.Name)))
            renderer.Enabled = true;
        turnStopsOff();
        setOff(resetZ: true);
        resetPose();
        hasExtraLife = carData.hasExtraLife;
        totalDistance = totalGasDuration = 0;
        currentLaneIndex = startLaneIndex;
        (carStatus, blink, pushEnds, canHitRoadSide) = (CarStatus.NORMAL, default, float.PositiveInfinity, true);
        CameraController.instance.resetCamera();
    }

    public void stopCar()
    {
        currentSpeed = currentStrafeSpeed = 0;
        soundController.fadeOutCarEngineVolume();
    }

    void setOff(bool resetZ)
    {
        realignPosition(resetZ);
        (currentSpeed, currentGear, currentStrafeSpeed) = (baseSpeed, 1, fullStrafeSpeed);
    }

    void crash(CollisionType collisionType, Vector3 point, bool isLeft, float speedAfter)
    {
        // A crash in the middle of the blinking must not leave the bike unseen.
        if (carStatus == CarStatus.BLINKING)
            makeVulnerable();
        GameController.instance.playerMadeCrash(collisionType);
        GameController.instance.playCrashParticleAtPos(point, isSelf: true);
        InGameController.instance.displayBrokenGlass(isLeft);
        // Comes before the new speed is set, because the camera shake takes the speed at impact.
        jolt(AudioType.CRASH);
        currentSpeed = speedAfter;
        soundController.fadeOutCarEngineVolume();
    }

    void touch(CollisionType side, AIController vehicle)
    {
        // Only a contact in front or behind changes the status; one at the side leaves it NORMAL.
        if (side is CollisionType.FRONT or CollisionType.BACK)
            carStatus = CarStatus.SMALL_HIT;
        if (side == CollisionType.FRONT)
            stayBehind(vehicle);
        // A vehicle that has already crashed still blocks the way, but it is not sounded or
        // recorded again.
        if (vehicle.isCrashed)
            return;

        // The bike drops below the vehicle by half of its excess speed: 110 against 100 becomes
        // 95. A bike that is already slower keeps its speed.
        if (side == CollisionType.FRONT)
            currentSpeed = MathF.Max(0, MathF.Min(currentSpeed, vehicle.speed - (currentSpeed - vehicle.speed) / 2));
        soundController.playFromPool(vehicle.hornType);
        jolt(AudioType.HIT);
        // Touching a SPORT vehicle in a race is not recorded, and it does not make that vehicle
        // crash.
        if (ApplicationController.currentGameType == GameType.Racing && vehicle.type == AIType.SPORT)
            return;

        GameController.instance.recordCrash(side, vehicle, carCrashed: false);
        if (side != CollisionType.BACK)
            return;
        float across = getPosition().X - vehicle.aiTransform.Position.X;
        // The vehicle behind is slowed to 2 below the bike, so that it falls back: with the bike
        // at 50 it does 48.
        vehicle.speed = MathF.Max(currentSpeed - 2, 0);
        vehicle.isCrashed = true;
        vehicle.switchStops(true);
        // The vehicle turns only when the two are more than 1 apart across the road; the sign
        // tells on which side the bike is.
        vehicle.yRotation = MathF.Abs(across) > 1 ? MathF.Sign(across) : 0;
    }

    void jolt(AudioType sound)
    {
        CameraController.instance.shakeCamera(currentSpeed);
        soundController.playFromPool(sound);
    }

    void stayBehind(AIController vehicle)
    {
        // The centres must be at least both half lengths apart. With the vehicle at 100 and half
        // lengths of 2 and 1, the bike may stand no further than 97; one further back is not
        // moved.
        float furthest = vehicle.aiTransform.Position.Z - vehicle.halfLength - halfLength;
        carTransform.Position = getPosition() with { Z = MathF.Min(getPosition().Z, furthest) };
    }

    void endSmallHit()
    {
        pushEnds = float.PositiveInfinity;
        if (carStatus == CarStatus.SMALL_HIT)
            carStatus = CarStatus.NORMAL;
    }

    /// <summary>One excursion to an edge is one bump or crash; the bike then slides along it.</summary>
    void keepOnRoad()
    {
        float x = getPosition().X;
        // This only rearms the edge and never disarms it. With an available width of 5, the bike
        // has to be inside 4.8.
        canHitRoadSide |= MathF.Abs(x) < availableRoadWidth - EdgeRearmGap;
        if (MathF.Abs(x) <= availableRoadWidth)
            return;
        // The bike is held inside the road even when no new hit counts, as after the ride is over.
        carTransform.Position = getPosition() with { X = MathF.CopySign(availableRoadWidth, x) };
        carTransform.Rotation = Quaternion.Identity;
        if (!canHitRoadSide || GameController.isOver)
            return;

        canHitRoadSide = false;
        if (currentSpeed >= EdgeCrashSpeed)
        {
            crash(CollisionType.NONE, pointOfContact(x < 0 ? CollisionType.LEFT : CollisionType.RIGHT), isLeft: x < 0, speedAfter: 0);
            return;
        }
        jolt(AudioType.HIT);
        totalGasDuration = 0;
        currentSpeed = MathF.Max(baseSpeed, currentSpeed - EdgeBumpLoss);
    }

    void updateStatus()
    {
        // Each frame of front contact puts the end off by half a second, so this ends a small hit
        // for which no exit was reported.
        if (Time.Now >= pushEnds)
            endSmallHit();
        if (carStatus != CarStatus.BLINKING)
            return;
        if (blink.Step(renderers) && carType == CarType.PLAYER)
            riderController?.ToggleRenderers();
        if (blink.IsOver)
            makeVulnerable();
    }
}
