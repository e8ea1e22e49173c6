/*
 * Computes the place of each vehicle afresh in every Update instead of moving it on step by step.
 * Start deals each vehicle a stretch of a lane, and the longest lane becomes the length of the
 * loop. place adds the swing, the common drift over time and levelOffset, then picks the repeat of
 * the loop that lies near the player. multiplayerOffset keeps that repeat's number; when it
 * changes, a wreck is repaired and the vehicle can give score again.
 */
namespace Nearpass.Game;

/// <summary>
/// The traffic of an online ride: one loop of vehicles, each swinging in a stretch of its lane. Every place follows from the game's
/// seed and the ride time, so that both riders meet the same traffic at the same moments.
/// </summary>
public sealed class MultiPlayerTrafficController : TrafficController
{
    const float MetresPerSecondAtSpeedOne = 50;
    const float HighestSpeed = 10;
    const float LeastGap = 40;
    const float SwingRate = 0.1f;
    const float Stray = 0.4f;
    const float KeptBehind = 120;
    const float MetresPerSecondPerKmh = 0.52f;

    public readonly List<AIController> aiControllers = [];

    float totalLength;
    float globalSpeed;
    float levelOffset;

    public override void moveToStart()
    {
        float length = LevelController.instance.levelLength;
        // place works from the ride time, which does not restart here, so the shift must be kept
        // for all later positions.
        levelOffset -= length;

        // A wreck is not placed anew, and would otherwise turn up again a road loop ahead.
        aiControllers.ForEach(ai => ai.moveToPosition(length));
    }

    public override void makeReusable(AIController ai)
    {
        ai.repair();
        ai.multiplayerCrashedOffsets.Clear();
        ai.isColliderEnabled = true;
        ai.aiTransform.Rotation = Quaternion.Identity;
    }

    public float sinPosition(AIController ai)
    {
        // Brings the sine from -1..1 to 0..1, so a sine of 0 is the middle of the stretch. One
        // full swing takes 2π / 0.1, about 63 seconds.
        float swing = (MathF.Sin((GameController.gameTime + ai.multiplayerSinOffset) * SwingRate) + 1) / 2;
        return Maths.Lerp(ai.multiplayerPositionMin, ai.multiplayerPositionMax, swing);
    }

    protected override void Start()
    {
        carController = GameController.carController;
        var game = MultiplayerConnection.GameData;
        // Without game data, or with a speed outside 0 to 10, 1 is used. Both the gaps and the
        // drift build on it.
        float speed = game?.Speed is >= 0 and <= HighestSpeed ? game.Speed : 1;
        var dice = new Dice(game?.Seed ?? 0);
        float[] laneLengths = new float[lanePositions.Length];
        foreach (var row in trafficCars)
        {
            var ai = createVehicle(row.name);
            ai.type = row.type;
            ai.multiplayerIndex = aiControllers.Count;
            // The shortest lane takes the next vehicle, the first of them on a tie, which keeps
            // the lanes about even.
            ai.currentLaneIndex = Array.IndexOf(laneLengths, laneLengths.Min());
            laneLengths[ai.currentLaneIndex] += giveStretch(ai, laneLengths[ai.currentLaneIndex], speed, dice);
            aiControllers.Add(ai);
        }
        activeAI.AddRange(aiControllers);
        // Taking the longest lane keeps any stretch from reaching into the next repeat of the
        // loop.
        totalLength = laneLengths.Max();
        globalSpeed = speed * MetresPerSecondAtSpeedOne;
        Update();
    }

    protected override void Update()
    {
        foreach (var ai in aiControllers)
            place(ai, carController.getPosition().Z);
    }

    /// <summary>Returns the stretch's length. The order of the draws is part of what the two riders share.</summary>
    static float giveStretch(AIController ai, float start, float speed, Dice dice)
    {
        // At speed 1 and a half length of 2 this is 4 + 40 + 40 = 84, and the gap is drawn between
        // 84 and 224.
        float shortest = 2 * ai.halfLength + LeastGap + speed * 40;
        float gap = dice.Range(shortest, shortest + LeastGap + speed * 100);
        ai.setup();
        ai.isActive = true;
        ai.multiplayerSinOffset = dice.Range(0f, 40f);
        ai.multiplayerPositionMin = start + ai.halfLength;
        ai.multiplayerPositionMax = start + gap - ai.halfLength;
        // The dice are used only from this level up, so changing one vehicle's level shifts the
        // draws of those after it.
        ai.multiplayerXOffset = ai.level >= AIController.StrayingLevel ? dice.Range(-Stray, Stray) : 0;
        return gap;
    }

    void place(AIController ai, float playerZ)
    {
        float inFirstLoop = sinPosition(ai) + GameController.gameTime * globalSpeed + levelOffset;
        // The lowest repeat that puts the vehicle at most 120 behind the player. With the player
        // at 1000, inFirstLoop 100 and a loop of 500, 780 / 500 = 1.56 gives 2, and so z is 1100.
        int loop = (int)MathF.Ceiling((playerZ - KeptBehind - inFirstLoop) / totalLength);
        bool isNewLoop = loop != ai.multiplayerOffset;
        ai.multiplayerOffset = loop;
        // The loop number is already stored above, so the next repeat still counts as new after a
        // crash.
        if (ai.multiplayerCrashedOffsets.Contains(loop))
            return;
        if (isNewLoop && ai.isCrashed)
            makeReusable(ai);
        ai.canGiveScore |= isNewLoop;

        int lanes = lanePositions.Length;
        // Each repeat moves the vehicle one lane on. The second remainder handles negative loops:
        // with 4 lanes, lane 0 in loop -1 becomes 3.
        float x = lanePositions[((ai.currentLaneIndex + loop) % lanes + lanes) % lanes] + ai.multiplayerXOffset;
        float z = inFirstLoop + totalLength * loop;
        // Must come before the new position is set, as it compares with the old one. A change of
        // repeat is a jump and no movement, so it is left out.
        if (Time.Delta > 0 && !isNewLoop)
            ai.speed = (z - ai.z) / Time.Delta / MetresPerSecondPerKmh;
        ai.aiTransform.Position = new Vector3(ai.nextLanePosition = x, 0, z);
        if (isNewLoop)
            ai.measurePosition();
    }
}
