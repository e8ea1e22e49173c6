namespace Nearpass.Game;

/// <summary>Writes the graphics version to the log. Its three dimensions are not reported anywhere.</summary>
public sealed class VtAnalytics : Kept<VtAnalytics>
{
    const int VersionDigit = 10;

    public void SetDimension1(string customDimension) { }

    public void SetDimension2(string customDimension) { }

    public void SetDimension3(string customDimension) { }

    protected override void Start()
    {
        if (DeviceInfo.Current.GraphicsVersion is { Length: > VersionDigit } version)
            Log.Info("opengl" + version[VersionDigit]);
    }
}
