namespace Korvani.Game.RSF;

/// <summary>The states of a bet table's endless cycle of games.</summary>
public enum GamePlayingState
{
    Null = 0,
    Init = 1,
    Start_New_Game = 2,
    Bet_Start = 3,
    Bet_Time = 4,
    Bet_Stop = 5,
    Switch_Camera_To_Feature = 6,
    Model_Action = 7,
    Speak_Result = 8,
    Switch_Camera_To_Normal = 9,
    Calculate_Score = 10,
    Finish = 11,
}
