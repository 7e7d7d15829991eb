namespace Wayworn.Game;

/// <summary>The steps of one cast, from choosing the tackle to its result.</summary>
public enum fishingStateEnum
{
    Preparation,
    Cast,
    Disinterest,
    Disinterest_Text,
    HookEarly,
    Hook,
    HookLate,
    HookLate_Text,
    Reel,
    Reel_Sucess,
    Reel_Failed,
}
