namespace Skarnholt.Engine;

/// <summary>The order of a frame. The host owns the clock: it calls <see cref="RunFrame"/> as it likes.</summary>
public static class GameLoop
{
    public static void RunFrame(double realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        Lifecycle.RunDueStarts();
        PointerRouting.Run();

        while (Clock.TakeStep())
        {
            RunStep();
        }

        Bodies.ShowAt(Clock.StepFraction);
        Lifecycle.Run(Phase.Frame);
        Routines.Resume(ResumePoint.Frame);
        DelayedCalls.RunDue();
        Lifecycle.Run(Phase.Animation);
        Tween.AdvanceAll();
        Lifecycle.Run(Phase.LateFrame);
        AudioMixer.Main.Output?.FollowSources();
        Graphics.DrawFrame();
        Routines.Resume(ResumePoint.EndOfFrame);
        Lifecycle.CarryOutDestruction();
        Scenes.CarryOutRequestedLoad();
    }

    /// <summary>Ends the run: the quit callbacks, the unloading of every object, and a last save.</summary>
    public static void Shutdown()
    {
        foreach (var sceneObject in Scenes.Objects.ToArray())
        {
            sceneObject.Notify(static component => component.WhenQuitting());
        }

        Scenes.UnloadEverything();
        Preferences.Close();
    }

    private static void RunStep()
    {
        Bodies.ShowAtTruePositions();
        Lifecycle.Run(Phase.Step);
        Physics.Step();
        Routines.Resume(ResumePoint.Step);
    }
}
