namespace Nearpass.Engine;

public static class Links
{
    /// <summary>Raised with the address of a link that could not be opened: empty when none is set.</summary>
    public static readonly Signal<string> Refused = new();

    /// <summary>How the host shows a page in the player's browser. Without one, no link opens.</summary>
    public static Action<Uri>? Opener { get; set; }

    /// <summary>False when nothing was opened: the address is empty, or is neither http nor https.</summary>
    public static bool Open(string? address)
    {
        if (Web.Parse(address) is not { } uri || Opener is null)
        {
            Log.Info($"The link '{Log.Excerpt(address ?? "")}' was not opened.");
            Refused.Raise(address?.Trim() ?? "");
            return false;
        }
        Opener(uri);
        return true;
    }
}
