/*
 * Fills a card from one room: its title, colours, stakes and target, and whether its area is open
 * to the player. Setup copies the values into the parts once, so it must be called again when the
 * room or the player's progress changes. It also keeps the room, which the info button later
 * passes to explain.
 */
namespace Nearpass.Game;

/// <summary>A card that tells all about one room.</summary>
public sealed class Room : Component
{
    /// <summary>
    /// An empty room until Setup runs, so that explain has one to read from the start.
    /// </summary>
    public MultiPlayerGameType GameType = new();
    public Image BgImage = null!, OverlayImage = null!;
    public Text NameLabel = null!, OnlineCountText = null!, WinnerPaidText = null!, TargetText = null!, BetText = null!;
    public Button InfoClickable = null!;
    public Picture? LevelVillageTexture, LevelDesertTexture, LevelCityTexture, LevelWinterTexture;
    public Text RoomLockedDescription = null!;
    public SceneObject LockedGroup = null!, UnlockedGroup = null!;

    /// <summary>Tells in a popup how the room's race is won.</summary>
    public static void explain(MultiPlayerGameType room) =>
        PopupController.inform(ScriptLocalization.multiplayergametype, room.TargetDistance > 0
            ? ScriptLocalization.firstwhoreachdistance.Replace("%1", $"{room.TargetDistance}")
            : ScriptLocalization.firstwhoreachscore.Replace("%1", $"{room.TargetPoint}"));

    public void InfoClickableClicked() => explain(GameType);

    public void Setup(MultiPlayerGameType room)
    {
        GameType = room;
        NameLabel.Phrase = room.title;
        NameLabel.Color = OverlayImage.Color = room.Color;
        // An area without a picture of its own keeps the background that is already there.
        BgImage.Picture = room.Level switch
        {
            LevelType.Village => LevelVillageTexture,
            LevelType.Desert => LevelDesertTexture,
            LevelType.City => LevelCityTexture,
            LevelType.Winter => LevelWinterTexture,
            _ => BgImage.Picture,
        };
        OnlineCountText.Content = $"{room.Online:N0}";
        // The winner takes both bets. The 2L makes the product a long: a bet of 1,500,000,000
        // gives 3,000,000,000, which an int cannot hold.
        WinnerPaidText.Content = $"{2L * room.Bet:N0}";
        BetText.Content = $"{room.Bet:N0}";
        // Distance goes before points, by the same test as in explain, and the two must agree.
        TargetText.Content = room.TargetDistance > 0 ? $"{room.TargetDistance} KM" : $"{room.TargetPoint:N0}";

        // The area's day weather stands for the whole area, and the room's own VipLevel plays no
        // part.
        bool open = DataController.instance.isWeatherUnlockedForLevel(room.Level, WeatherType.Day);
        LockedGroup.SetActive(!open);
        UnlockedGroup.SetActive(open);
        string areaName = ScriptLocalization.Get(Areas.termOf(room.Level));
        RoomLockedDescription.Content = ScriptLocalization.roomnotunlockedshort.Replace("{0}", areaName);
    }
}
