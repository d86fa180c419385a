namespace Skarnholt.Game;

/// <summary>The screen that the game is on.</summary>
public enum GameState
{
    MainScreen = 0,
    ChapterSelect = 1,
    LevelSelect = 2,
    Leaderboard = 3,
    Achievements = 4,
    Game = 5,
    InGameLeaderboard = 6,
    Options = 7,
    Credits = 8,
    Summary = 9,
    Unknown = 11,
}
