namespace Nearpass.Game;

public sealed partial class DataController
{
    public static readonly Signal levelChanged = new();

    /// <summary>
    /// The highest level that the player's level is kept to. The experience that a level asks, (10 × level)² + 100, stays well within
    /// a whole number there, and no career comes near it.
    /// </summary>
    public const float HighestLevel = 4_000;

    /// <summary>
    /// The whole part is the player's level, the fraction the way to the next. From 1 to <see cref="HighestLevel"/>: a level outside
    /// it, as an edited profile may hold, reads as its nearest end, and is kept so.
    /// </summary>
    public float level
    {
        get => Math.Clamp(Saved.playerLevel.Value, 1, HighestLevel);
        set
        {
            if (!float.IsFinite(value))
                return;
            int before = playerLevel;
            float kept = Math.Clamp(value, 1, HighestLevel);
            Saved.playerLevel.Value = kept;
            if (kept > before)
                levelChanged.Raise();
        }
    }

    public int playerLevel => (int)MathF.Floor(level);

    public float xpPercent => level - playerLevel;

    public int playerXP => getXpForLevel(level);

    public int highscore { get => Saved.highscore.Value; set => keepBest(Saved.highscore, value); }

    public int highscoreForSpeed { get => Saved.highscoreForSpeed.Value; set => keepBest(Saved.highscoreForSpeed, value); }

    public float highscoreForMaxDistance
    {
        get => Saved.highscoreForMaxDistance.Value;
        set => keepBest(Saved.highscoreForMaxDistance, value);
    }

    public int wins
    {
        get => Saved.wins.Value;
        set
        {
            Saved.wins.Value = value;
            foreach (var (_, id) in Settings.current.winAchievements.Where(achievement => value >= achievement.Key))
                Achievements.prepareAchievementForUnlock(id);
            Achievements.unlockPendingAchievements();
        }
    }

    public int getXpForLevel(float lvl) => (int)((lvl - MathF.Floor(lvl)) * getMaxXpForLevel(lvl));

    public int getMaxXpForLevel(float lvl) => (int)(MathF.Pow(MathF.Floor(lvl) * 10, 2) + 100);

    public void addXP(int xp)
    {
        float reached = level;
        for (int need = neededAt(reached); need < xp; need = neededAt(reached))
        {
            reached += (float)need / getMaxXpForLevel(reached);
            xp -= need;
        }
        if (xp >= 1)
            reached += (float)xp / getMaxXpForLevel(reached);
        level = reached;

        int neededAt(float lvl) => Math.Max(1, getMaxXpForLevel(lvl) - getXpForLevel(lvl));
    }

    static void keepBest<T>(Stored<T> best, T value) where T : INumber<T> => best.Value = T.MaxNumber(best.Value, value);

    static partial class Saved
    {
        public static readonly Stored<float> playerLevel = Stored.Encoded.Float("playerLevel", 1);
        public static readonly Stored<int> highscore = Stored.Encoded.Int("highscore");
        public static readonly Stored<int> highscoreForSpeed = Stored.Encoded.Int("highscoreForSpeed");
        public static readonly Stored<float> highscoreForMaxDistance = Stored.Encoded.Float("highscoreForMaxDistance");
        public static readonly Stored<int> wins = Stored.Encoded.Int("wins");
    }
}
