/*
 * Fetches promotions one at a time and puts them on tiles. Start runs pictures and links as two
 * separate sequences over _links and, with isAdBackendCall set, also fetches two status texts. A
 * LoadCp tile finds its promotion by CpID in the same array, uses what is already there and
 * downloads what is missing itself, so it need not wait for the manager. Results are stored in the
 * Links entry, which both share.
 */
using System.Globalization;
using System.Text;

namespace Nearpass.Game;

/// <summary>Downloads the pictures and links of the tiles that promote other games, once in a run.</summary>
public sealed class cpManager : Kept<cpManager>
{
    public Links[] _links = [];
    public bool isAdBackendCall;
    public string AdsStatusLink = "";
    public string bannerAdLink = "";

    public string? getAdsStatus { get; private set; }

    public float AdsVersionID { get; private set; }

    public string? getBannerStatus { get; private set; }

    public float versionID { get; private set; }

    protected override void Start()
    {
        Run(oneByOne(entry => entry.downloadPicture()));
        Run(oneByOne(entry => entry.downloadLink()));
        if (!isAdBackendCall)
            return;
        // An answer of "1.5" sets the version to 1.5; one that is no number is still kept as text
        // and leaves the version as it was.
        Run(downloadText(AdsStatusLink, anyStatus: true, text => (getAdsStatus, AdsVersionID) = (text, number(text) ?? AdsVersionID)));
        Run(downloadText(bannerAdLink, anyStatus: true, text => getBannerStatus = text));
        versionID = number(typeof(cpManager).Assembly.GetName().Version?.ToString(2)) ?? 0;
    }

    static float? number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out float value) ? value : null;

    /// <param name="anyStatus">Whether an answer with an error status is kept too, and not only a good one.</param>
    static Steps downloadText(string address, bool anyStatus, Action<string> store)
    {
        var request = Web.Get(address);
        yield return request.Done;
        // With anyStatus, only a request that has no status at all is dropped; otherwise any error
        // drops it. Nothing is stored then, so the earlier value stays.
        if (anyStatus ? request.Status is null : request.Error is not null)
            yield break;
        string text = Encoding.UTF8.GetString(request.Body);
        Log.Info(Log.Excerpt(text));
        store(text);
    }

    Steps oneByOne(Func<Links, Steps> download)
    {
        foreach (var entry in _links)
            yield return Wait.For(Run(download(entry)));
    }

    /// <summary>One promotion.</summary>
    public sealed class Links
    {
        public string name = "";
        public string TextUrl = "";
        public string ImageUrl = "";

        public string? Link { get; private set; }

        public Picture? CpTexture { get; private set; }

        // A page that a server sends with an error status is no link.
        internal Steps downloadLink() => downloadText(TextUrl, anyStatus: false, text => Link = text);

        internal Steps downloadPicture()
        {
            var request = Web.GetPicture(ImageUrl);
            yield return request.Done;
            // A failed download keeps the picture that was there.
            CpTexture = request.Picture ?? CpTexture;
        }
    }
}

/// <summary>The tile of one promotion. Its image's object carries the button.</summary>
public sealed class LoadCp : Behaviour
{
    public int CpID;
    public Image YourRawImage = null!;

    public string? link { get; private set; }

    /// <summary>
    /// Null without a manager, and for a CpID outside the array.
    /// </summary>
    cpManager.Links? entry => cpManager.existing?._links.ElementAtOrDefault(CpID);

    public void OpenLink()
    {
        Log.Info("link is " + Log.Excerpt(entry?.Link ?? ""));
        Links.Open(entry?.Link);
    }

    protected override void Start()
    {
        if (!PreferenceManager.GetAdsStatus())
        {
            SetActive(false);
            return;
        }
        YourRawImage.Enabled = false;
        if (entry is not { } promotion)
            return;
        Run(showPicture(promotion));
        // Read once: a link that arrives later reaches only the promotion, where OpenLink looks it
        // up.
        link = promotion.Link;
        if (link is null)
            Run(promotion.downloadLink());
    }

    Steps showPicture(cpManager.Links promotion)
    {
        if (promotion.CpTexture is null)
            yield return Wait.For(Run(promotion.downloadPicture()));
        if (promotion.CpTexture is null)
            yield break;
        YourRawImage.Picture = promotion.CpTexture;
        YourRawImage.Enabled = true;
        // The image's object must have a button and at least one child, which is switched on with
        // the picture.
        YourRawImage.Object.Require<Button>().Interactable = true;
        YourRawImage.Object.Children[0].SetActive(true);
    }
}
