/*
 * Fetches the first exit app's picture, puts it on the board and opens the app's link when the
 * board is tapped. updateTexture runs at the start and whenever the synced settings or the app
 * list signal a change; it either reuses the static texture or loads one, which passes through
 * keep to showPicture. TapArea finds taps by projecting its rectangle onto the screen.
 */
namespace Nearpass.Game;

/// <summary>The board in the garage that advertises the first of the other games, when there is one.</summary>
public sealed class BillboardController : Behaviour
{
    const int LongestName = 25;
    const float FirstYawInView = 107;
    const float LastYawInView = 247;

    public SceneObject billboard = null!;
    public TapArea boxCollider = null!;

    /// <summary>The face that shows the picture.</summary>
    public MeshRenderer meshRenderer = null!;

    public TextMesh textMesh = null!;

    /// <summary>
    /// Static, so a board built later shows the picture without loading it again, as long as the
    /// hash of the address matches.
    /// </summary>
    public static Texture? texture { get; private set; }

    public static string textureHash { get; private set; } = "";

    static ExitApp? app => ApplicationController.instance.syncedData.exitApps.FirstOrDefault();

    public void updateTexture()
    {
        if (app is null)
            setShown(false);
        // An app without a picture address or a name leaves the board as it stands.
        if (app is not { image: { Length: > 0 } address, name: { Length: > 0 } name })
            return;

        string hash = Utilities.md5(address);
        if (hash != textureHash)
            Utilities.loadImageWithCache(address, this, picture => keep(picture, hash));
        else
            showPicture();
        textMesh.Text = name[..Math.Min(name.Length, LongestName)];
    }

    protected override void OnEnable()
    {
        Listen(SyncedData.settingsReady, updateTexture);
        Listen(SyncedData.exitAppsChanged, updateTexture);
        Listen(boxCollider.tapped, openLink);
    }

    protected override void Start() => updateTexture();

    static void openLink()
    {
        // Strictly between the limits: a yaw of 180 counts, 107 does not, and neither does a
        // missing camera.
        bool inView = Camera.Main?.Object.EulerAngles.Y is > FirstYawInView and < LastYawInView;
        if (MenuController.menuState == MenuState.CARSELECT && inView && !StoreController.isOpen)
            Links.Open(app?.url);
    }

    void keep(Picture? picture, string hash)
    {
        // A failed load keeps the old texture and hash, so the next update tries again.
        if (picture is null)
            return;
        texture = picture is Drawing drawing ? drawing.ToTexture((int)drawing.Size.X, (int)drawing.Size.Y) : (Texture)picture;
        texture.Anisotropy = 5;
        textureHash = hash;
        showPicture();
    }

    void showPicture()
    {
        meshRenderer.Material.MainTexture = texture;
        setShown(true);
    }

    void setShown(bool shown)
    {
        billboard.SetActive(shown);
        boxCollider.Enabled = shown;
    }
}

/// <summary>A rectangle in its object's xy plane that the player can click, where no control of the interface lies over it.</summary>
public sealed class TapArea(Vector2 size) : Behaviour
{
    const float LongestDragPixels = 8;

    public readonly Signal tapped = new();

    /// <summary>
    /// Where the last press began, or null if that was off the area or over a control; its release
    /// then counts for nothing.
    /// </summary>
    Vector2? pressedAt;

    static bool isClearOfControls => !Ui.UsableControls().Any(control => control is { IsHovered: true } and not PointerArea);

    protected override void Update()
    {
        if (Input.WentDown(Key.Pointer))
            pressedAt = isClearOfControls && covers(Input.PointerPosition) ? Input.PointerPosition : null;
        // The release is measured against the press, not the rectangle: more than 8 pixels away
        // makes it a drag.
        if (Input.WentUp(Key.Pointer) && pressedAt is { } start && Vector2.Distance(start, Input.PointerPosition) <= LongestDragPixels)
            tapped.Raise();
    }

    bool covers(Vector2 pixel)
    {
        if (Camera.Main is not { } camera)
            return false;
        // Bounds of the four projected corners, so a tilted board accepts taps in its whole
        // upright bounding box. A size of (4, 2) puts the corners at x = ±2 and y = ±1.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in (Vector2[])[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
        {
            var seen = camera.ToViewport(Object.ToWorld(new Vector3(corner * size / 2, 0)));
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }
        // The pixel is divided by the screen size to match the corners' viewport units. One corner
        // without positive depth rejects the tap.
        return min.Z > 0 && Rect.Between(min.AsVector2(), max.AsVector2()).Contains(pixel / new Vector2(Screen.Width, Screen.Height));
    }
}
