using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

/// <summary>Shows one mark while a toggle is on, and another, if there is one, while it is off.</summary>
public sealed class ToggleSelection : Component
{
    public SceneObject selection = null!;
    public SceneObject? defaultIcon;

    public void select(bool on)
    {
        selection.SetActive(on);
        defaultIcon?.SetActive(!on);
    }
}

/// <summary>Puts a bar back to its start shortly after it is shown.</summary>
public sealed class scrollReset : Behaviour
{
    public Slider bar = null!;

    protected override void OnEnable() => After(0.5f, () => bar.Value = 0);
}

/// <summary>Two grants that a button can be bound to.</summary>
public sealed class storeManager : Component
{
    public void purchaseCoins(int amount) => DataController.instance.addCoins(amount, CoinTransactionType.ADPURCHASE);

    public void noAds()
    {
        Saved.adsRemovedByGrant.IsSet = true;
        Scene.Load(Scene.Name);
    }
}

public sealed class CrossPromotion : Component
{
    public SceneObject[] AdsArray = [];

    public void CallCrossPromoAd() => AdsArray.FirstOrDefault()?.SetActive(true);
}

/// <summary>Marks the object that carries the analytics.</summary>
public sealed class AnalyticsDemo : Component;

public enum TriggerType { AI, EXTRA_TIME }

/// <summary>Marks an object as a trigger of some kind.</summary>
public class BaseTrigger : Component
{
    public TriggerType triggerType;
}

/// <summary>A batch of invitations by e-mail.</summary>
public sealed record BatchData(string refCode, string emails, string subject, string content);

public sealed record BatchStatusData(bool success, int coins);
