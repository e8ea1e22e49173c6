/*
 * Runs a particle system and its child through a play, a stop and a jump of position, and checks
 * how many particles live and where. A device that draws nothing stands in the static
 * Graphics.Device from before the play until the finally block clears it.
 */
namespace Nearpass.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void AStreamKeepsItsRateAndStopsWithItsChildrenWhileWhatFliesLivesOn()
    {
        var stream = new ParticleSystem { EmissionRate = 90, Lifetime = 2, StartSpeed = 10, Capacity = 500 };
        var burst = new ParticleSystem { Burst = 50, EmissionRate = 600, Capacity = 60, Lifetime = 1.5f };
        using var game = TestGame.Showing(() => [stream.Holding(burst)]);
        Graphics.Device = new BlindDevice();
        try
        {
            stream.Play();
            stream.Play();
            Assert.Equal(50, burst.Particles.Length);

            game.Wait(1);
            stream.Stop();
            // At 90 a second, one second gives 90. The child's 50 and 600 a second would soon pass
            // 60, so its capacity holds it there.
            Assert.Equal((90, 60), (stream.Particles.Length, burst.Particles.Length));
            Assert.Equal(10, stream.Particles.ToArray().Max(particle => particle.Position.Z), 0.2f);

            // At the loop of the road, the rain must jump back with the bike.
            stream.Object.Position = new Vector3(0, 0, -3000);
            game.Wait(0.9f);
            Assert.All(stream.Particles.ToArray(), particle => Assert.InRange(particle.Position.Z, -3000, -2980));
            // The stream's particles are 0.9 to 1.9 seconds old, under their lifetime of 2, while
            // the child's, thrown in the first moments, have passed 1.5.
            Assert.Equal((90, 0), (stream.Particles.Length, burst.Particles.Length));
            game.Wait(1.2f);
            Assert.Equal(0, stream.Particles.Length);
        }
        finally
        {
            Graphics.Device = null;
        }
    }

    /// <summary>Particles are thrown only where there is something to draw them.</summary>
    sealed class BlindDevice : IGraphicsDevice
    {
        public bool IsPreloading => false;

        public void Render(Camera camera) { }

        public Texture Snapshot(Camera camera, int width, int height) => Texture.Blank(width, height);

        public Texture Screenshot() => Texture.Blank(1, 1);

        public void Prepare() { }

        public void Preload(SceneObject dormant) { }

        public void Release(RenderTexture texture) { }
    }
}
