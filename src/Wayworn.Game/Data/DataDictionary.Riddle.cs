namespace Wayworn.Game;

// The riddle that cannot be won: its answer is never one of those that the player is offered.
public static partial class DataDictionary
{
    public const int Predetermined_Riddle_Answer_Range_Min = 9;
    public const int Predetermined_Riddle_Answer_Range_Max = 12;

    /// <summary>The last answer drawn.</summary>
    public static int riddleAnswer;

    /// <summary>Draws a new answer. Once an answer has been given away, the next one differs from it.</summary>
    public static int getRiddleAnswer()
    {
        bool lastIsKnown = ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Q1_Riddle_AnswerShown);
        int answer;
        do
        {
            answer = Rng.Range(1, 100);
        }
        while (answer is >= Predetermined_Riddle_Answer_Range_Min and <= Predetermined_Riddle_Answer_Range_Max
            || (lastIsKnown && answer == riddleAnswer));

        riddleAnswer = answer;
        return answer;
    }
}
