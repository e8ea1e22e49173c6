/*
 * Shows a short text and fades it out by the clock. Prepare sets the moment the fade begins and
 * enables the component; Update derives the alpha from that moment and disables the component when
 * the fade is over.
 */
namespace Nearpass.Game;

public enum NotificationType { NEAR_PASS, OPPOSITE_DIRECTION }

/// <summary>A small label of the head-up panel that fades by itself.</summary>
public sealed class NotificationWidget : Behaviour
{
    const float activeDuration = 2;
    const float dissappearDuration = 0.5f;

    public Text notificationLabel = null!;
    public Image notificationBG = null!;
    public Image widget = null!;
    public NotificationType notificationType;

    float dissappearTime;

    public void Prepare(NotificationType newType, string text)
    {
        notificationType = newType;
        notificationLabel.Content = text;
        // A near pass stays for two seconds, while the other type starts to fade at once.
        dissappearTime = Time.Now + (newType == NotificationType.NEAR_PASS ? activeDuration : 0);
        widget.Color = Color.White;
        notificationLabel.Enabled = notificationBG.Enabled = Enabled = true;
    }

    protected override void Update()
    {
        // Negative during the hold, which clamps to full alpha; 0.25 seconds into the fade it is
        // 0.5.
        float faded = (Time.Now - dissappearTime) / dissappearDuration;
        widget.Alpha = 1 - Maths.Clamp01(faded);
        if (faded <= 1)
            return;
        InGameController.instance.disableNotification(this);
        Enabled = false;
    }
}
