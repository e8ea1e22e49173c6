using System.Text.Json.Serialization;

namespace Nearpass.Game;

/// <summary>Something that the garage sells for one bike.</summary>
public abstract class GarageItem
{
    public int price;
    [JsonIgnore]
    public int index;

    /// <summary>The mark on the item's tile that shows it as chosen.</summary>
    [JsonIgnore]
    public SceneObject? selected;

    [JsonIgnore]
    public SceneObject? tile;

    /// <summary>The kind, as the profile's list of owned items names it.</summary>
    public abstract string type { get; }
}

public abstract class PaintedItem : GarageItem
{
    public Color mainColor = Color.Black;
    public Color specColor = Color.White;
    public float reflection = 1;
}

public sealed class CarColor : PaintedItem
{
    public override string type => "color";
}

public sealed class CarTire : PaintedItem
{
    public override string type => "tire";
}

public sealed class CarDecal : GarageItem
{
    public const string noDecal = "0";

    /// <summary>Under "Decals/".</summary>
    public string folder = noDecal;

    public Color color = Color.White;

    public override string type => "decal";
}
