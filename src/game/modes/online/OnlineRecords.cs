namespace Nearpass.Game;

/// <summary>A bike's look and stats, for a portrait or an opponent's card.</summary>
public sealed record MultiPlayerCarData(
    string CarModel, int CarPR, int ColorID, int DecalID, int TireID,
    float MaxSpeed, float Braking, float Handling, float Acceleration, float Nitro)
{
    /// <summary>The bike as the player has it now.</summary>
    public static MultiPlayerCarData Of(CarData car) => new(
        car.model, car.currentPR, car.lastSelectedColor.index, car.lastSelectedDecal.index, car.lastSelectedTire.index,
        car.upgradedMaxSpeed, car.upgradedBraking, car.upgradedHandling, car.upgradedAcceleration, car.upgradedNitro);
}

/// <summary>One online room.</summary>
public sealed class MultiPlayerGameType
{
    public int RoomID;

    /// <summary>The term of the room's title.</summary>
    public string Name = "";

    public LevelType Level;
    public int VipLevel;

    /// <summary>The score to reach in a room without a distance.</summary>
    [Optional]
    public int TargetPoint;

    /// <summary>In km.</summary>
    [Above(0)]
    public int TargetDistance;

    public int Bet;
    public Color Color = Color.White;

    /// <summary>How many players are shown as being in the room.</summary>
    public int Online;

    public Phrase title => Phrase.Of(Name);
}

/// <summary>One online game.</summary>
public sealed class GameData
{
    public int GameID;
    public int RoomID;

    /// <summary>Player 1 starts on the right.</summary>
    public bool IsPlayer1;

    public required GameUserData Opponent;
    public required MultiplayerData MultiplayerData;

    /// <summary>With <see cref="Speed"/>, all that the traffic depends on.</summary>
    public int Seed;

    public float Speed;
    public bool SelfFinished;
}

/// <summary>Another player.</summary>
public sealed class GameUserData
{
    public int UserID;
    public string Name = "";
    public string Country = "";
    public int Level;
    public int Wins;
    public string PictureURL = "";
    public Picture? PictureTexture;
    public required MultiPlayerCarData CarData;
}

/// <summary>What the game server could tell of itself. The game reads no answer.</summary>
public sealed class ServerSettings
{
    public int UserID;
    public string Country = "";
    public List<MultiPlayerGameType> GameTypes = [];
}

public enum MultiPlayerRewardTypes { COIN, SILVER_CASE, GOLD_CASE }

public sealed record MultiPlayerReward(MultiPlayerRewardTypes type, int count = 0);

/// <summary>data/online.json.</summary>
public sealed record OnlineTables(List<MultiPlayerGameType> rooms, List<MultiPlayerReward> rewards)
{
    // The map has four room points in each of four areas.
    const int RoomCount = 16;

    public static OnlineTables Read() => DataFile.Read<OnlineTables>("online.json", (tables, check) =>
    {
        const int rewardCount = SeasonRewards.AreaCount * SeasonRewards.RewardsPerArea;
        check.That(tables.rooms.Count >= RoomCount, "rooms", $"the map needs {RoomCount}");
        check.Distinct(tables.rooms.Select(room => room.RoomID), at => $"rooms[{at}].roomID");
        check.That(tables.rewards.Count == rewardCount, "rewards", $"there must be {rewardCount}");
    });
}
