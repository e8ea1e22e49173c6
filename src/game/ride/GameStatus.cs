/*
 * Names the phases of play; isRiding holds only in INGAME.
 */
namespace Nearpass.Game;

public enum GameStatus { MENU, PAUSED, INGAME, STARTING, GAMEOVER }
