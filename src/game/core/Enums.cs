namespace Nearpass.Game;

// Profiles and recordings hold these by name or by number: neither may change.

public enum GameType { Missions, Racing, Police, Customizable, Multiplayer, FreeRide }

public enum LevelType { Village, Desert, City, Winter, Winter2, City2, Desert2 }

public enum WeatherType { Day, Evening, Night }

public enum LaneType { Oneway, Twoway }

public enum ControlMode { GYRO, STEERING_WHEEL, BUTTONS, JOYSTICK }

public enum AccelerationMode { MANUEL, AUTO }

public enum CameraMode { TOP, BACK, FRONT, HOOD, NONE }

/// <summary>The name is also that of the rider's model, under "Driver/".</summary>
public enum RiderType { Biker, Bobber, Racer, Rider1, Rider2, Urbanman, Rider }

/// <summary>The screen that asks for a rewarded ad.</summary>
public enum AdRequestMenu { BonusCoin, ExtraLife, Skip, MultiplyCoin, BonusCoinStore }

public enum CoinTransactionType
{
    UPGRADE, CARPURCHASE, PUSH, DAILYBONUS, ADPURCHASE, QUEST, MULTIPLAYERBET, SINGLEPLAYER, GARAGEITEM, CARUPGRADE,
    LEVELPURCHASE, MINIGAME, MULTIPLAYERWIN, PROMOTION, STARTERPACK, FREEOFFER, PURCHASE, WATCHANDEARN, MISSIONCOMPLETE, SAVELOADGAME,
}
