namespace Nearpass.Engine;

public static class Links
{
    /// <summary>Raised when a link could not be opened.</summary>
    public static readonly Signal Refused = new();

    /// <summary>How the host shows a page in the player's browser. Without one, no link opens.</summary>
    public static Action<Uri>? Opener { get; set; }

    /// <summary>False when nothing was opened: the address is empty, or is neither http nor https.</summary>
    public static bool Open(string? address)
    {
        if (Web.Parse(address) is not { } uri || Opener is null)
        {
            Log.Info($"The link '{address}' was not opened.");
            Refused.Raise();
            return false;
        }
        Opener(uri);
        return true;
    }
}
