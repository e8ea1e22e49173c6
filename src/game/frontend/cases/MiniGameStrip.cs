namespace Nearpass.Game;

/// <summary>An endless row of pieces: one that leaves at the left comes back at the right.</summary>
public sealed class MiniGameStrip : Component
{
    /// <summary>From one piece to the next.</summary>
    public const float Pitch = 234.3f;

    /// <summary>The strip stops with the pointer somewhere in this range about the won piece's position.</summary>
    public const float EarliestStop = -94, LatestStop = 120;

    const float PieceMiddle = (EarliestStop + LatestStop) / 2;

    public MiniGamePiece[] pieces = [];

    /// <summary>The strip's period.</summary>
    public float totalLength => pieces.Length * Pitch;

    /// <summary>0 at rest, and negative as the strip moves to the left.</summary>
    public float offset
    {
        get;
        set
        {
            field = value;
            foreach (var (index, piece) in pieces.Index())
            {
                if (piece.Object.Parent == Object)
                    piece.Object.Frame.Position = new Vector2(wrapped(index * Pitch + PieceMiddle + value), 0);
            }
        }
    }

    public MiniGamePiece pieceUnderPointer =>
        pieces[(int)MathF.Round(Maths.Repeat(-offset - PieceMiddle, totalLength) / Pitch) % pieces.Length];

    /// <summary>From 0 to 1, how far the piece under the pointer has gone by.</summary>
    public float passed => Maths.Repeat((-offset - PieceMiddle) / Pitch + 0.5f, 1);

    public float positionOf(MiniGamePiece piece) => Array.IndexOf(pieces, piece) * Pitch;

    public void takeBack(MiniGamePiece piece)
    {
        piece.Object.SetParent(Object);
        piece.Object.SiblingIndex = 0;
        offset = offset;
    }

    protected override void Awake() => offset = 0;

    float wrapped(float x) => Maths.Repeat(x + totalLength / 2, totalLength) - totalLength / 2;
}
