/*
 * Describes developer panels as lists of lines, each with a text and what a click or an edit does.
 * A panel's lines are built anew at each read, so they carry the values of that moment;
 * linesChanged tells that they should be read again. Once enabled, a panel listens to events of
 * VantrelManager and writes what they bring to the log or, in level, into its fields.
 */
namespace Nearpass.Game;

/// <summary>A line of a developer's panel: a text field where it can be edited, else a button.</summary>
public sealed record PanelLine(string Text, Action? Clicked = null, Action<string>? Edited = null);

/// <summary>A panel with which a developer works the publisher's library by hand.</summary>
public abstract class TestPanel : Behaviour
{
    public readonly Signal linesChanged = new();

    public abstract IEnumerable<PanelLine> lines { get; }
}

public sealed class AdmobTest : TestPanel
{
    public override IEnumerable<PanelLine> lines =>
    [
        new("Init", Mediation.Init),
        new("Create banner", () => Mediation.CreateBanner(AdPlacement.BottomCenter)),
        new("Destroy Banner", Mediation.DestroyBanner),
        new("Request Interstitial", Mediation.RequestInterstitial),
        new("Display Interstitial", Mediation.DisplayInterstitial),
    ];

    protected override void OnEnable() =>
        Listen(VantrelManager.mediationInterstitialClickedEvent, network => Log.Info("Clicked: " + network));
}

public sealed class BillingTest : TestPanel
{
    public override IEnumerable<PanelLine> lines =>
        [new("Request Product Data"), new("Purchase Consumable"), new("Purchase Nonconsumable"), new("Consume Product")];

    /// <summary>
    /// A listener also makes VantrelManager read the inventory message at all, since it leaves the
    /// payload unread when the event has none.
    /// </summary>
    protected override void OnEnable() =>
        Listen(VantrelManager.queryInventorySucceededEvent, (purchases, _) => Log.Info($"{purchases.Count}"));
}

/// <summary>Gifts and saved games.</summary>
public sealed class @level : TestPanel
{
    public string data = "";
    public string filename = "save1";
    public List<GiftRequest>? gifts;

    /// <summary>
    /// An edit stores the new text without raising linesChanged. Gifts add one line each after the
    /// fixed ones, and null adds none.
    /// </summary>
    public override IEnumerable<PanelLine> lines =>
    [
        new(data, Edited: text => data = text),
        new(filename, Edited: text => filename = text),
        new("SEND"),
        new("WISH"),
        new("CLEAR", () => showGifts(null)),
        new("LOAD"),
        .. (gifts ?? []).Select(gift => new PanelLine($"{gift.ID} {gift.PayLoad} {gift.Type} {gift.SenderName} {gift.SenderIconURI}")),
    ];

    protected override void OnEnable()
    {
        Listen(VantrelManager.giftsLoadedEvent, showGifts);

        // These three take no action; they listen so that a malformed message for them is logged.
        Listen(VantrelManager.requestReceivedEvent, static () => { });
        Listen(VantrelManager.snapshotListUserRequestedNewSnapshotEvent, static () => { });
        Listen(VantrelManager.snapshotListUserSelectedSnapshotEvent, static _ => { });
        Listen(VantrelManager.loadSnapshotSucceededEvent, snapshot =>
        {
            // The loaded text replaces whatever was typed into data, so the lines are announced as
            // changed.
            data = snapshot.ReadText();
            linesChanged.Raise();
        });
    }

    void showGifts(List<GiftRequest>? requests)
    {
        gifts = requests;
        linesChanged.Raise();
    }
}
