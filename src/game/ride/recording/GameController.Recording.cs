namespace Nearpass.Game;

// The events of an online ride: the player's are recorded, and the opponent's replayed.
public sealed partial class GameController
{
    const float GhostCrashSeconds = 1;

    // The opponent's crash takes a vehicle out of play only if it is with him, and he is within the player's traffic.
    const float CrashedVehicleReach = 10;
    const float SharedTrafficReach = 300;

    public static bool isRecording = true;

    /// <summary>Five floats for each <see cref="CarPositionData"/>.</summary>
    public static List<float> multiplayerDataCar = [];

    public static List<IngameData> multiplayerDataEvents = [];

    /// <summary>The opponent's event that has been read but is not due yet.</summary>
    public static IngameData? nextIngameData;

    public static float opponentScore;
    public static int opponentScoreMultiplier = 1;
    public static float lastOpponentNearPassTime;

    public void recordCrash(CollisionType collisionType, AIController aiController, bool carCrashed) =>
        record(new IngameDataCrash(gameTime, aiController.multiplayerIndex, collisionType, carCrashed));

    public void recordMultiplierChange() => record(new IngameDataMultiplierChanged(gameTime, selfScoreMultiplier));

    public void recordTargetFinished() => record(new IngameDataFinished(multiplayerSelfFinishTime = gameTime));

    public void recordNitroChanged(bool isOn) => record(new IngameDataNitroChanged(gameTime, isOn));

    public void recordLiftChanged(bool isOn) => record(new IngameDataLiftChanged(gameTime, isOn));

    static void record(IngameData data)
    {
        if (isOnline && isRecording)
            multiplayerDataEvents.Add(data);
    }

    static void resetRecording()
    {
        (isRecording, multiplayerDataCar, multiplayerDataEvents, nextIngameData) = (true, [], [], null);
        (opponentScore, opponentScoreMultiplier, lastOpponentNearPassTime) = (0, 1, 0);
        MultiplayerConnection.IsRematchRequested = false;

        // A ride that was left with its nitro burning must not end it in this one's recording.
        isNitroActive = false;
    }

    /// <summary>At most one event a frame.</summary>
    void replayOpponent()
    {
        if (nextIngameData is null && MultiplayerConnection.GameData?.MultiplayerData is { HasIngameDataLeft: true } recording)
            nextIngameData = recording.GetNextIngameData() is { } read && float.IsFinite(read.Time) ? read : null;
        if (nextIngameData is not { } due || due.Time > gameTime || opponentController is not { } ghost)
            return;

        nextIngameData = null;
        switch (due)
        {
            case IngameDataCrash crash:
                replayCrash(crash, ghost);
                break;
            case IngameDataMultiplierChanged change:
                (opponentScoreMultiplier, lastOpponentNearPassTime) = (Math.Max(1, change.Multiplier), Time.Now);
                break;
            case IngameDataFinished:
                multiplayerOpponentFinishTime = gameTime;
                break;
            case IngameDataNitroChanged { isOn: true }:
                ghost.turnExhaustOn();
                break;
            case IngameDataNitroChanged:
                ghost.turnExhaustOff();
                break;
            case IngameDataLiftChanged { isOn: true }:
                ghost.frontLift();
                break;
            case IngameDataLiftChanged:
                ghost.frontLiftDown();
                break;
        }
    }

    void replayCrash(IngameDataCrash crash, CarController ghost)
    {
        if (((MultiPlayerTrafficController)trafficController).aiControllers.ElementAtOrDefault(crash.AIIndex) is not { } vehicle)
            return;
        if (crash.CarCrashed && !vehicle.isCrashed)
        {
            ghost.carStatus = CarStatus.CRASHED;
            ghost.After(GhostCrashSeconds, ghost.makeInvulnerable);
            playCrashParticleAtPos(ghost.pointOfContact(crash.CollisionType), isSelf: false);
        }

        float ghostZ = ghost.getPosition().Z;
        if (MathF.Abs(vehicle.z - ghostZ) >= CrashedVehicleReach || MathF.Abs(carController.getPosition().Z - ghostZ) >= SharedTrafficReach)
            return;

        // From here on the player's traffic differs from what the seed gives, so nobody could race against his ride.
        isRecording = false;
        if (crash.CollisionType == CollisionType.BACK)
            vehicle.speed = ghost.currentSpeed;
        vehicle.isCrashed = true;
        vehicle.isColliderEnabled = false;
        vehicle.switchStops(true);
    }
}
