using System.Text.Json.Serialization;

namespace Nearpass.Game;

public sealed class WheelPiece
{
    public required string label;
    [Above(0)]
    public required int amount;

    /// <summary>In percent.</summary>
    public required int chance;

    [JsonIgnore]
    public int index;
}

/// <summary>A wheel of equal slices under a pointer at the top. The first slice starts there, and the others follow clockwise.</summary>
public sealed class PrizeWheel : Behaviour
{
    const float SpinSeconds = 5;
    const int FullTurns = 5;

    /// <summary>How far from the middle of its slice the wheel may stop, as a share of the slice.</summary>
    const float Scatter = 0.35f;

    public List<WheelPiece> pieces = [];
    public SceneObject disc = null!;
    public Action<WheelPiece>? onSpinEnd;

    /// <summary>Degrees turned clockwise.</summary>
    float turned;

    /// <summary>The piece on which the spin under way will stop.</summary>
    public WheelPiece? target { get; private set; }

    public bool isSpinning => target is not null;

    public WheelPiece pieceUnderPointer => pieces[(int)MathF.Round(Maths.Repeat(-turned, 360) / slice) % pieces.Count];

    /// <summary>From 0 to 1, how far the slice under the pointer has gone by.</summary>
    public float passed => Maths.Repeat(turned / slice + 0.5f, 1);

    float slice => 360f / pieces.Count;

    public static List<WheelPiece> Load() => DataFile.Read<List<WheelPiece>>("wheel.json", static (list, check) =>
    {
        check.That(list.Sum(piece => piece.chance) == 100, "chance", "the chances must add up to 100");
        list.ForEach(piece => piece.index = list.IndexOf(piece));
    });

    public void Spin()
    {
        if (isSpinning)
            return;
        var won = target = Dice.Rules.Pick(pieces, piece => piece.chance);
        float rest = -(won.index + Dice.Looks.Range(-Scatter, Scatter)) * slice;
        float end = turned + 360 * FullTurns + Maths.Repeat(rest - turned, 360);
        Tween.Value(this, turned, end, SpinSeconds, turnTo, Ease.OutCubic).Then(() =>
        {
            target = null;
            onSpinEnd?.Invoke(won);
        });
    }

    void turnTo(float degrees)
    {
        var before = pieceUnderPointer;
        turned = degrees;
        disc.LocalEulerAngles = new Vector3(0, 0, -degrees);
        if (pieceUnderPointer != before)
            MenuSoundController.play(AudioType.UI_MINIGAMETICK);
    }
}
