namespace Nearpass.Game;

/// <summary>A stretch of road with its scenery, from its own z onward. Its object must come from a template, to be copied.</summary>
public sealed class LevelTile : Component
{
    public SceneObject? forHighQuality;
    public MeshRenderer tileGround = null!;

    /// <summary>How many copies follow the tile at each visit.</summary>
    public int repeat;

    /// <summary>The tiles that follow, one for each visit, by their place among the theme's tiles.</summary>
    public int[] nextTileTypes = [];

    public int currentNextTileId;

    public float tileLength => tileGround.Mesh.Bounds.Size.Z;

    protected override void Awake()
    {
        if (Graphics.QualityLevel <= 1)
            forHighQuality?.Destroy();
    }
}
