/*
 * Pins the eleven-byte form of recorded ride events and the replay of an opponent from packed
 * positions. The event tests use fixed hex text, so writer and reader cannot drift together
 * unnoticed. The ghost test runs an online ride and compares positions against the ride's clock.
 */
namespace Nearpass.Tests;

public class RecordingTests
{
    [Fact]
    public void EveryEventHasItsElevenBytes()
    {
        (IngameData Event, string Bytes)[] records =
        [
            (new IngameDataCrash(12.5f, 7, CollisionType.RIGHT, true), "01 00004841 07000000 01 01"),
            (new IngameDataMultiplierChanged(2, 3), "02 00000040 03000000 00 00"),
            (new IngameDataFinished(2), "03 00000040 00000000 00 00"),
            (new IngameDataNitroChanged(2, true), "04 00000040 01000000 00 00"),
            (new IngameDataLiftChanged(2, false), "05 00000040 00000000 00 00"),
        ];
        foreach (var (data, hex) in records)
        {
            // A record is a kind byte, a little-endian float, a little-endian int and two single
            // bytes: 12.5 is 0x41480000, hence 00 00 48 41.
            Assert.Equal(Bytes(hex), data.Serialize());
            Assert.Equivalent(data, IngameData.Deserialize(Bytes(hex)), strict: true);
        }
    }

    [Fact]
    public void OddRecordsAreReadLenientlyOrNotAtAll()
    {
        // A last byte of 2 reads as false, while an int of 2 still reads as on.
        Assert.False(((IngameDataCrash)IngameData.Deserialize(Bytes("01 00000040 07000000 01 02"))!).CarCrashed);
        Assert.True(((IngameDataLiftChanged)IngameData.Deserialize(Bytes("05 00000040 02000000 00 00"))!).isOn);
        Assert.Null(IngameData.Deserialize(Bytes("06 00000040 00000000 00 00")));
        // A record cut off after six bytes gives null, as an unknown kind does.
        Assert.Null(IngameData.Deserialize(Bytes("02 00000040 03")));
    }

    [Fact]
    public void TheGhostStandsStillUntilItHasReadTwoSamples()
    {
        using var game = new TestGame().StartOnline(() =>
        {
            var twoSamples = OnlineGames.Against(null);
            twoSamples.MultiplayerData = new MultiplayerData(MultiplayerData.PackPositions([10, 1.75f, 40, 0, 0, 11, 1.75f, 60, 0, 0]), null);
            return twoSamples;
        });
        var ghost = GameController.opponentController!;
        game.WaitUntil(() => GameController.isRiding, 5);
        var start = ghost.getPosition();

        game.WaitUntil(() => GameController.gameTime > 9.9f, 10);
        Assert.Equal(start, ghost.getPosition());
        game.WaitUntil(() => GameController.gameTime > 10.5f, 1);
        // Halfway between the samples at 10 and 11 seconds, Z must be halfway between 40 and 60.
        Assert.Equal(50, ghost.getPosition().Z + ghost.totalDistance, 1f);
    }

    static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
