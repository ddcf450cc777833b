namespace Glamourette.Game;

/// <summary>
/// The story states, stored under "CurrentLevelState". Days 3, 8, 9 and 11 have two halves: the A
/// state is the first scene of the day, the B state the second.
/// </summary>
public enum Peelette_GamePlayStates_CurrentStory
{
    Level1 = 0,
    Level2 = 1,
    Level3_A = 2,
    Level3_B = 3,
    Level4 = 4,
    Level5 = 5,
    Level6 = 6,
    Level7 = 7,
    Level8_A = 8,
    Level8_B = 9,
    Level9_A = 10,
    Level9_B = 11,
    Level10 = 12,
    Level11_A = 13,
    Level11_B = 14,
    Level12 = 15,
    Level13 = 16,
    Level14 = 17,
}
