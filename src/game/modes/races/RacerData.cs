using System.Text.Json.Serialization;

namespace Nearpass.Game;

public enum RacerLabels
{
    Player,
    Racer1, Racer2, Racer3, Racer4, Racer5, Racer6, Racer7, Racer8, Racer9, Racer10,
    Racer11, Racer12, Racer13, Racer14, Racer15, Racer16, Racer17, Racer18, Racer19, Racer20,
}

public sealed class RacerData
{
    const float RatingPerDifficulty = 70;

    public required RacerLabels label;
    public required AvatarData avatar;

    /// <summary>From 1 to 5 stars.</summary>
    [Within(1, 5)]
    public int grade = 1;

    /// <summary>The rider's bike rides as the template "Traffic/" + this name.</summary>
    public string vehicleName = "";

    [Optional]
    public int vehiclePR;

    /// <summary>What that template is made of. The player has none.</summary>
    public RivalBike? bike;

    [JsonIgnore]
    public Picture? stars;

    [JsonIgnore]
    public int id;

    /// <summary>Taken when it is first asked for.</summary>
    [JsonIgnore]
    public Picture? vehiclePhoto => field ??= bike is null ? null : MultiPlayerRenderCamera.instance.getCarTexture(
        new MultiPlayerCarData(bike.model, vehiclePR, bike.color, bike.decal, 0, 0, 0, 0, 0, 0));

    /// <summary>The rating that the rider shows in a race.</summary>
    public int ratingIn(RaceData race) => vehiclePR + (int)MathF.Round(race.difficulty * RatingPerDifficulty);
}

public sealed class AvatarData
{
    public string name = "";
    public string country = "";
    public Color color = Color.White;

    [JsonIgnore]
    public Picture? avatar;

    [JsonIgnore]
    public Picture? photo;

    [JsonIgnore]
    public Picture? flag;
}

/// <summary>A bike of the catalogue as a rival rides it.</summary>
public sealed class RivalBike
{
    public required string model;

    /// <summary>Places in the model's lists of colours and decals.</summary>
    public int color, decal;

    public int suit;

    /// <summary>The top speed at difficulty 0 and at 1. A rival at 100 keeps pace with a player at 80.</summary>
    [Above(0)]
    public required float minSpeed, maxSpeed;

    public required float accelerationRate;
}
