namespace Nearpass.Game;

public enum DoCustumAnimation { Rotation, Move, scale }

/// <summary>Animates its panel when it is shown, and sends it back to a resting place when it is hidden.</summary>
public sealed class DoAllAnimationScript : Component
{
    public Ease easeType;
    public DoCustumAnimation AnimationType;
    public float delay;
    public float duration = 0.5f;

    /// <summary>Runs in real time.</summary>
    public bool IgnorTimeScele;

    /// <summary>The angles, position or scale to go to when shown.</summary>
    public Vector3 enableRectPos;

    public Vector3 disableRectPos;

    Tween? tween;

    Frame rect => Object.Frame;

    protected override void OnEnable() => play(AnimationType switch
    {
        DoCustumAnimation.Rotation => Tween.Rotate(this, enableRectPos, duration, easeType).BackAndForth(),
        DoCustumAnimation.scale => Tween.Scale(this, enableRectPos, duration, easeType).BackAndForth(),
        _ => slideTo(enableRectPos),
    });

    protected override void OnDisable() => play(slideTo(disableRectPos));

    Tween slideTo(Vector3 goal) =>
        Tween.Vector(this, new Vector3(rect.Position, 0), goal, duration, at => rect.Position = at.AsVector2(), easeType);

    void play(Tween next)
    {
        tween?.Stop();
        tween = next.Delayed(delay).InRealTime(IgnorTimeScele);
    }
}
