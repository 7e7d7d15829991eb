namespace Wayworn.Engine;

/// <summary>One tick of the game, the same in a window and without one.</summary>
public static class GameLoop
{
    /// <summary>Advances the game by <see cref="Time.UnscaledDelta"/>.</summary>
    public static void Tick()
    {
        Time.BeginTick();
        Input.BeginTick();
        Stage.AdvanceLoad();
        Stepper.RunFirstRuns();
        while (Time.NextFixedStep())
        {
            Stepper.Fixed.Run();
        }

        Pointer.Dispatch();
        KeyShortcut.Dispatch();
        Stepper.Frame.Run();
        Routine.ResumeAll();
        Stepper.Animate.Run();
        Stepper.Late.Run();
        Stage.FinishDestruction();
        Stepper.Layout.Run();
    }

    /// <summary>Empties the stage and puts the engine back as it is at launch.</summary>
    public static void Reset()
    {
        Stage.Reset();
        Stepper.Reset();
        Routine.Reset();
        Time.Reset();
        Input.Reset();
        Mixer.Reset();
        Pointer.Reset();
    }
}
