namespace Nearpass.Scenes;

/// <summary>The light bar of a police car on the chase: two flashes of red, two of blue, each thrown on the road too.</summary>
static class Siren
{
    const float FlashesASecond = 14;
    const float HeardWithin = 140;
    const float PoolHeight = 0.04f;

    public static SceneObject Build(Vector3 place)
    {
        var sound = new AudioSource { Clip = Sounds.Siren, Loop = true, PlayOnAwake = true, MaxDistance = HeardWithin };
        int offset = Dice.Looks.Range(0, 8);
        return new SceneObject("siren", Side(VehicleLights.SirenRed, -1, offset, place.Y),
            Side(VehicleLights.SirenBlue, 1, offset + 4, place.Y))
            .Placed(place).With(sound).Hidden();
    }

    static SceneObject Side(Color color, float side, int offset, float height)
    {
        var lens = VehicleLights.LitLens.Show(new Material("Lens", Shaders.Unlit) { Color = color });
        var poolPlace = new Vector3(side * 1.1f, -height, 0);
        var pool = VehicleLights.Pool.Show(new Material("Pool", Shaders.LightPool) { Color = color.WithAlpha(0.75f) }).Scaled(11);
        var halo = new Template(() => Models.Halo(color, 2.6f));
        var flare = new GameFlareController { flares = [new GameStopFlare(lens)], flareTemplate = halo };
        flare.prepare();
        return new SceneObject("side", lens.Placed(VehicleLights.Lens * new Vector3(side, 1, 1)), pool).With(flare, new EachFrame(_ =>
        {
            bool lit = ((int)(Time.Now * FlashesASecond) + offset) % 8 is 0 or 2;
            lens.Enabled = pool.Enabled = lit;
            flare.toggle(lit);

            // The light stays level on the road while the body pitches and rolls.
            pool.Object.LocalPosition = poolPlace;
            (pool.Object.Position, pool.Object.Rotation) = (pool.Object.Position with { Y = PoolHeight }, Quaternion.Identity);
        }));
    }
}
