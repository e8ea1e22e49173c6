namespace Nearpass.Game;

public sealed partial class AIController
{
    /// <summary>The widest gap between the bike and a vehicle that still makes a near pass.</summary>
    const float NearPassGap = 0.8f;

    // A pass is judged while the vehicle's front is this far behind the bike.
    const float PassBegins = -0.3f;
    const float PassEnds = -3;

    const float CrashedLoss = 20;
    const float BlinkOutSpeed = 5;

    public bool isColliderEnabled = true;

    /// <summary>A near pass is judged once for each placement.</summary>
    public bool canGiveScore = true;

    /// <summary>The side on which the bike was bumped: -1, 0 or 1.</summary>
    public float yRotation;

    public Blink blink;

    CollisionType lastCollision = CollisionType.NONE;
    float signalsBeginTime;

    public bool isCrashed
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;
            signalsBeginTime = Time.Now;
            if (GameController.isOnline)
                multiplayerCrashedOffsets.Add(multiplayerOffset);
        }
    }

    /// <summary>Leaves nothing of a crash: whole, seen, with its lights off and a near pass to give.</summary>
    public void repair()
    {
        (isCrashed, yRotation, blink, canGiveScore) = (false, 0, default, true);
        foreach (var renderer in renderers)
            renderer.Enabled = true;
        switchAllOff();
    }

    /// <summary>After every move of the frame, so that the boxes are final.</summary>
    protected override void LateUpdate()
    {
        if (!isActive)
            return;
        bool inReach = isColliderEnabled && MathF.Abs(z - playerPositionZ) <= halfLength + carController.halfLength + 1;
        if (!inReach || !rect.Overlaps(carController.rect))
            endContact();
        else if (lastCollision != CollisionType.NONE)
            carController.AIColliderStay(lastCollision, this);
        else
            carController.AIColliderEnter(lastCollision = sideOfContact(rect, carController.rect), this);
    }

    static CollisionType sideOfContact(Rect vehicle, Rect bike)
    {
        var overlap = Vector2.Min(vehicle.Max - bike.Min, bike.Max - vehicle.Min);
        if (overlap.Y < overlap.X)
            return vehicle.Center.Y > bike.Center.Y ? CollisionType.FRONT : CollisionType.BACK;
        return vehicle.Center.X > bike.Center.X ? CollisionType.RIGHT : CollisionType.LEFT;
    }

    void endContact()
    {
        if (lastCollision == CollisionType.NONE)
            return;
        lastCollision = CollisionType.NONE;
        carController.AIColliderExit();
    }

    /// <summary>Judged where in the step the vehicle's front first lay within the window, since a fast bike can clear it in one.</summary>
    void testNearPass(float? distanceBefore, float acrossBefore)
    {
        if (!canGiveScore || positionZ <= 0 || GameController.isOver
            || carController.currentSpeed < GameController.HighSpeed || carController.carStatus != CarStatus.NORMAL
            || windowReachedAt(distanceBefore, distanceToPlayer) is not { } along)
            return;

        canGiveScore = false;
        float across = Maths.Lerp(acrossBefore, acrossToPlayer, along);
        if (MathF.Abs(across) >= halfWidth + carController.halfWidth + NearPassGap)
            return;
        GameController.playerMadeNearPass(across > 0 ? 1 : -1, Object.Name);
        SoundController.instance.playFromPool(AudioType.NEAR_PASS);
    }

    /// <returns>
    /// 1 when the front now lies within the window, else the share of the step at which it first did, or null when it never did
    /// or when the vehicle had not yet been measured.
    /// </returns>
    static float? windowReachedAt(float? measuredBefore, float? measuredNow)
    {
        if (isWithinWindow(measuredNow))
            return 1;
        if (measuredBefore is not { } before || measuredNow is not { } now)
            return null;
        if (isWithinWindow(before))
            return 0;
        if (before >= PassBegins && now <= PassEnds)
            return (PassBegins - before) / (now - before);
        if (before <= PassEnds && now >= PassBegins)
            return (PassEnds - before) / (now - before);
        return null;
    }

    static bool isWithinWindow(float? distance) => distance > PassEnds && distance < PassBegins;

    /// <returns>True while the vehicle rolls on under hazard lights; false once it stands and blinks out.</returns>
    bool rollOnCrashed()
    {
        speed = MathF.Max(0, speed - CrashedLoss * Time.Delta);
        if (!GameController.isOnline && speed >= BlinkOutSpeed && MathF.Abs(aiTransform.Position.X) <= CarController.roadWidth)
        {
            switchSignals(isBlinkerLit(signalsBeginTime));
            return true;
        }

        blink.Step(renderers);
        if (!blink.IsOver)
            return false;
        if (!GameController.isOnline)
            trafficController.makeReusable(this);
        endContact();
        return false;
    }
}
