/*
 * Each Update with startOnPlay on takes the next number and starts capture, which writes the
 * finished frame as a PNG. With captureOneShot set, startOnPlay drops after one picture.
 */
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

/// <summary>Writes numbered pictures of the window, one for each frame while it runs. R starts and stops it.</summary>
public sealed class CaptureScreen : Behaviour
{
    const int CaptureFrameRate = 60;

    public bool startOnPlay = true;
    public bool captureOneShot = true;
    public string savePath = ".";
    public string fileName = "capture";

    int ownFrameRate;

    /// <summary>
    /// Read before Update first changes the rate, so it can be restored.
    /// </summary>
    protected override void Start() => ownFrameRate = Time.TargetFrameRate;

    protected override void Update()
    {
        Time.TargetFrameRate = startOnPlay ? CaptureFrameRate : ownFrameRate;
        if (startOnPlay)
        {
            int i = Saved.nextScreenshotNumber.Value;
            // Saved before the picture is written, so numbering continues in later runs.
            Saved.nextScreenshotNumber.Value = i + 1;
            Run(capture($"{fileName}-{i}"));
            startOnPlay = !captureOneShot;
        }
        if (Input.WentDown(Key.R))
            startOnPlay = !startOnPlay;
    }

    Steps capture(string name)
    {
        yield return Wait.EndOfFrame;
        Files.System.Write($"{savePath}/{name}.png", Graphics.Screenshot().EncodePng());
    }
}
