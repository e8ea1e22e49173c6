namespace Nearpass.Game;

public sealed partial class CarController
{
    const float SampleInterval = 0.1f;
    const float CrashedGhostLoss = 100;

    float lastPositionSend = float.NegativeInfinity;
    CarPositionData? nextCarPositionData;
    CarPositionData? previousCarPositionData;

    public void recordData()
    {
        if (!GameController.isOnline || !GameController.isRecording || lastPositionSend >= Time.Now - SampleInterval)
            return;
        lastPositionSend = Time.Now;
        var position = getPosition();
        GameController.multiplayerDataCar.AddRange(
            [GameController.gameTime, position.X, position.Z + totalDistance, steeringAngle, GameController.selfScore]);
    }

    void ghostStep()
    {
        updateStatus();
        if (carStatus == CarStatus.CRASHED)
        {
            glide(CrashedGhostLoss);
            return;
        }

        readSamples();
        if (previousCarPositionData is not { Time: >= 0 } previous || nextCarPositionData is not { } next)
            return;

        steeringAngle = Maths.Clamp(next.RotationX, -1, 1);
        easeAcceleration(0);
        updateLift();
        pose();

        float t = Maths.InverseLerp(previous.Time, next.Time, GameController.gameTime);
        float oldZ = getPosition().Z;
        moveTo(new Vector3(Maths.Lerp(previous.PosX, next.PosX, t), 0, Maths.Lerp(previous.PosZ, next.PosZ, t) - totalDistance));
        if (Time.Delta > 0)
            currentSpeed = (getPosition().Z - oldZ) / Time.Delta / speedFactor;
        spinWheels();

        float apart = Vector3.Distance(getPosition(), GameController.carController.getPosition());
        SetOpacity(Maths.Clamp((apart - 1) * 0.5f, 0.2f, 1));
        GameController.opponentScore = next.Score;
    }

    /// <summary>
    /// The samples are another player's data: one that is no number, or does not move on in time, is skipped. The ghost moves only
    /// between two samples, so it stands at the start until the second has been read.
    /// </summary>
    void readSamples()
    {
        while (MultiplayerConnection.GameData?.MultiplayerData is { HasPositionDataLeft: true } recording
            && (nextCarPositionData is null || nextCarPositionData.Time < GameController.gameTime))
        {
            var sample = recording.GetNextOppponentPosition();
            if (sample.IsSound && (nextCarPositionData is null || sample.Time > nextCarPositionData.Time))
                (previousCarPositionData, nextCarPositionData) = (nextCarPositionData, sample);
        }
    }

    /// <summary>Measures the ghost from the same road loop as the player's bike.</summary>
    void loopWith(CarController player)
    {
        carTransform.Position -= new Vector3(0, 0, player.totalDistance - totalDistance);
        totalDistance = player.totalDistance;
    }
}
